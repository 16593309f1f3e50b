namespace Lorpy.Battle;

/// <summary>Which behaviour a character row fights with.</summary>
public enum AIClass
{
    Default,
    None,
    AIVanish,
    AIAir,
    AIBird,
    AIThrower,
    AIFallingEgg,
    AIHStone,
    AIMeteorite,
    AIChristmasTree,
    AISummoner,
}
