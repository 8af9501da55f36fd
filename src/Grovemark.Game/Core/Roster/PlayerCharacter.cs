using System.Globalization;

namespace Grovemark.Game.Core.Roster;

/// <summary>The record of a playable character, with everything that the menus show of it.</summary>
public abstract class PlayerCharacter : Character
{
    protected const int PowerPerLevel = 10;

    private static readonly Vector3 PreloadPosition = new(-100000, -100000, 100000);

    /// <summary>Shown as it stands, in every language.</summary>
    public required string CharacterName { get; init; }

    /// <summary>In English, and also the key of its translations.</summary>
    public required string CharacterLongName { get; init; }

    /// <summary>The catalogue item under which a player owns and levels it.</summary>
    public required string BackendId { get; init => field = value.Trim(); }

    [MayBeLeftOut]
    public float CharacterSpeed { get; init; } = 4;

    /// <summary>Whether bots may play it.</summary>
    [MayBeLeftOut]
    public bool AIReady { get; init; } = true;

    public required PlayerAbility Weapon { get; init; }
    public required PlayerAbility Ability1 { get; init; }
    public required PlayerAbility Ability2 { get; init; }
    public required PlayerAbility Ability3 { get; init; }

    /// <summary>Its death as its own player hears it. This and the other sounds, left out, are none.</summary>
    [MayBeLeftOut]
    public string? DeathAudioLocal { get; init; }

    [MayBeLeftOut]
    public string? WinAudio { get; init; }

    [MayBeLeftOut]
    public IReadOnlyList<string> PlayerSpawnAudio { get; init; } = [];

    [MayBeLeftOut]
    public IReadOnlyList<string> PlayerSelectAudio { get; init; } = [];

    public Sprite CharacterIcon => Assets.Portraits[Key];
    public Template<SceneObject> VisualizationScenePrefab => Assets.PreviewScenes[Key];
    public string DescriptionKey => $"CharDesc{CharacterId}";
    public string CharacterDescription => Localized(DescriptionKey);
    public Sprite WeaponIcon => Weapon.Icon;
    public string WeaponName => Weapon.Name;
    public string WeaponDescription => Weapon.Description;
    public KorvalenTier StartingTier => EconomyManager.Instance.GetCharacterStartingTier(this);
    public bool IsLocked => ProgressManager.Instance.IsCharacterLocked(this);
    public List<CharacterSkin> Skins =>
        [.. CharacterSkins.GetInstance().GetSkins().Where(skin => skin.CharacterId == CharacterId)];

    /// <summary>Makes a hidden copy of the model, so that its first real display is quick.</summary>
    public SceneObject PreloadVisualObject()
    {
        var visual = CharacterVisualPrefab.Instantiate(PreloadPosition, Quaternion.Identity);
        visual.SetActive(false);
        return visual;
    }

    /// <summary>The rows of the character's page, each with what the next level adds.</summary>
    public virtual List<PlayerStat> GetStats(int power)
    {
        var sprites = KorvalenConfiguration.GetInstance();
        return
        [
            GrowingStat(sprites.HealthStatIcon, Localized("Health"), GetCharacterHealth, power),
            GrowingStat(sprites.DamageStatIcon, Localized("Attack"), GetCharacterDamage, power),
            new(sprites.SpeedStatIcon, Localized("Speed"), CharacterSpeed.ToString(CultureInfo.InvariantCulture), ""),
        ];
    }

    private static PlayerStat GrowingStat(Sprite icon, string name, Func<int, float> valueAt, int power)
    {
        var value = (int)valueAt(power);
        return new PlayerStat(icon, name, $"{value}", $"{(int)valueAt(power + PowerPerLevel) - value}");
    }

    private static string Localized(string key) => LocalizationManager.Instance.GetLocalizedValue(key);

    /// <summary>How the menus present an ability or a weapon.</summary>
    public sealed record PlayerAbility(Sprite Icon, string NameKey, string DescriptionKey)
    {
        public string Name => Localized(NameKey);
        public string Description => Localized(DescriptionKey);
    }

    /// <summary>One stat row. <paramref name="Upgrade"/> is empty for a stat that levels do not raise.</summary>
    public sealed record PlayerStat(Sprite Icon, string Name, string Value, string Upgrade);
}
