namespace Grovemark.Game.Core.Catalogue;

/// <summary>The table of player icons.</summary>
public sealed class PlayerIconsConfiguration(IReadOnlyList<PlayerIcon> icons)
{
    private const int DefaultIconId = 1;

    public IReadOnlyList<PlayerIcon> Icons => icons;

    public static PlayerIconsConfiguration GetInstance() => KorvalenConfiguration.GetInstance().Icons;

    /// <summary>An unknown id, such as one from a newer version, gives the default icon.</summary>
    public PlayerIcon GetIconById(int id) => Find(id) ?? Find(DefaultIconId) ?? icons[0];

    public PlayerIcon? GetIconByBackendId(string id) => icons.FirstOrDefault(icon => icon.BackendId == id);

    public PlayerIcon GetRandomIcon() => Rng.Pick(icons);

    private PlayerIcon? Find(int id) => icons.FirstOrDefault(icon => icon.IconId == id);
}
