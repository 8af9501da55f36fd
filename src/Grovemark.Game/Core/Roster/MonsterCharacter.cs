namespace Grovemark.Game.Core.Roster;

/// <summary>The record of a playable monster, which grows stronger when it evolves.</summary>
public sealed class MonsterCharacter : PlayerCharacter
{
    public IReadOnlyList<string> EvolveAudio { get; init; } = [];

    public EvolveStatModification EvolveModifier { get; init; } = new(1.75f, 1.75f, 1.2f);

    public override CharacterType GetCharacterType() => CharacterType.MONSTER;

    /// <summary>What the second stage multiplies the monster's stats by.</summary>
    public sealed record EvolveStatModification(float DamageModifier = 1, float HealthModifier = 1, float SpeedModifier = 1)
    {
        /// <summary>For the table's reader.</summary>
        public EvolveStatModification()
            : this(1)
        {
        }
    }
}
