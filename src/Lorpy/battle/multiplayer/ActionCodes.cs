namespace Lorpy.Battle;

/// <summary>The codes of the messages between two players.</summary>
public enum ActionCodes
{
    NoAction = 10,
    Confirm = 11,
    Deploy = 12,
    Fire = 13,
    Retreat = 14,
    UpgradeAlchemist = 15,
    ActionSync = 50,
}
