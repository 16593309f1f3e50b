namespace Lorpy.Battle;

/// <summary>Names attributes for the player; several are joined with slashes.</summary>
public static class EntityEnumExtension
{
    public static string LocalizedString(this EntityAttribute attribute) =>
        string.Join('/', attribute.ToString().Split(", ").Select(LxLocalizable.String));
}
