namespace Lorpy.Engine;

/// <summary>The direction in which a partly filled image grows.</summary>
public enum ImageFill
{
    LeftToRight,
    BottomToTop,
    TopToBottom,
}
