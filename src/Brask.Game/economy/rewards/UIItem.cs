using Tarsin.Converter;
using Tarsin.Economy;

namespace GameRuntime.Economy;

/// <summary>The view of a reward item: a picture with an amount.</summary>
public abstract class UIItem : Component, IView
{
    public Label text_mesh = null!;

    public void ShowAmount(int amount) => text_mesh.Text = "x" + CurrencyToString.Instance.Convert(amount);
}
