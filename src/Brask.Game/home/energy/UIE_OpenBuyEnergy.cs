using Tarsin.UI;
using Tarsin.UIElement;

namespace Brask.Runtime.UI.Element;

/// <summary>Opens the energy packs.</summary>
public sealed class UIE_OpenBuyEnergy() : UIE_OpenPopup(identify.buy_energy);
