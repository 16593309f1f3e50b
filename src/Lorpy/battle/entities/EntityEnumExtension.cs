namespace Lorpy.Battle;

public static class EntityEnumExtension
{
    public static string LocalizedString(this EntityAttribute attribute) =>
        string.Join('/', attribute.ToString().Split(", ").Select(LxLocalizable.String));
}
