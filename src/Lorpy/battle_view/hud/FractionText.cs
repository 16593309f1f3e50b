namespace Lorpy.BattleView;

/// <summary>Formats "12/80" for a counter that is refreshed every frame, making a new string only when a number changes.</summary>
public sealed class FractionText(string separator = "/")
{
    private (int Part, int Whole) _numbers;
    private string? _text;

    public string Format(int part, int whole)
    {
        if (_text is null || _numbers != (part, whole))
        {
            (_numbers, _text) = ((part, whole), $"{part}{separator}{whole}");
        }

        return _text;
    }
}
