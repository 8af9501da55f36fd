namespace Grovemark.Game.Tutorial.Lessons;

/// <summary>
/// How much damage each side takes in the hunter tutorial, so that the hunt goes as written. Health is a share of 1.
/// </summary>
public static class DamageSteering
{
    private const float HunterInDanger = 0.25f;
    private const float HunterSpared = 0.05f;

    /// <summary>The monster's modifier during the chase: the further below the desired health, the tougher.</summary>
    public static float Toward(float desired, float monsterHealth) => (monsterHealth - desired) switch
    {
        < -0.2f => 0.05f,
        < -0.1f => 0.1f,
        < -0.05f => 0.2f,
        < 0 => 0.25f,
        < 0.05f => 0.33f,
        < 0.1f => 0.5f,
        < 0.2f => 0.75f,
        _ => 1,
    };

    /// <summary>The modifiers that make the last fight a narrow win. Without one for the hunter, his stays as it is.</summary>
    public static (float Monster, float? Hunter) InFinalFight(float hunterHealth, float monsterHealth)
    {
        (float Monster, float? Hunter) modifiers = (hunterHealth - monsterHealth) switch
        {
            > 0.1f => (2, null),
            > 0 => (2.5f, null),
            > -0.075f => (2.75f, 0.33f),
            > -0.125f => (3, 0.15f),
            _ => (1.5f, null),
        };
        return hunterHealth < HunterInDanger ? (modifiers.Monster, HunterSpared) : modifiers;
    }
}
