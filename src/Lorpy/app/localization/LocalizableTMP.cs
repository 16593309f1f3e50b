namespace Lorpy.App;

/// <summary>A localised label that always reads the markup in its text.</summary>
public sealed class LocalizableTMP : LocalizableText
{
    protected override void OnCreate() => RichText = true;
}
