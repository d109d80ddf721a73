using Brask.Engine.Loading;
using Brask.Engine.Mathematics;

namespace Brask.Engine.Text;

/// <summary>An outline around letters and a shadow under them, each as a share of the text's size.</summary>
public sealed class TextEffect : DataAsset
{
    public Color Color = Color.Black;
    public float Outline = 0.09f;
    public float Shadow = 0.07f;
}
