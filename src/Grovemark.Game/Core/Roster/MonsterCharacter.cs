namespace Grovemark.Game.Core.Roster;

/// <summary>The record of a playable monster, which grows stronger when it evolves.</summary>
public sealed class MonsterCharacter : PlayerCharacter
{
    [MayBeLeftOut]
    public IReadOnlyList<string> EvolveAudio { get; init; } = [];

    [MayBeLeftOut]
    public EvolveStatModification EvolveModifier { get; init; } = new(1.75f, 1.75f, 1.2f);

    public override CharacterType GetCharacterType() => CharacterType.MONSTER;

    /// <summary>What the second stage multiplies the monster's stats by; a multiplier left out is 1.</summary>
    public sealed record EvolveStatModification(
        [property: MayBeLeftOut] float DamageModifier = 1,
        [property: MayBeLeftOut] float HealthModifier = 1,
        [property: MayBeLeftOut] float SpeedModifier = 1)
    {
        /// <summary>For the table's reader.</summary>
        public EvolveStatModification()
            : this(1)
        {
        }
    }
}
