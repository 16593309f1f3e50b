namespace Lorpy.App;

/// <summary>Registers the object templates that are built in code, so that they can be asked for by address.</summary>
internal static class TemplateCatalog
{
    public static void Register() => BattleTemplates.Register();
}
