namespace Grovemark.Game.Match.Rules;

/// <summary>The public profiles of bots: openly a bot, or dressed up as a person of about the player's rank.</summary>
internal static class BotProfiles
{
    public const string AiName = "AI";
    public const ushort HunterIcon = 1;
    public const ushort MonsterIcon = 2;

    private const int MostNewcomerSkulls = 30;
    private const int SkullsBelow = 300;
    private const int SkullsAbove = 320;

    public static KorvalenPlayer GetAiPlayer() => Make(AiName, skulls: 0, (ushort)Rng.Range(HunterIcon, MonsterIcon + 1));

    public static KorvalenPlayer GetFakePlayer()
    {
        var playerSkulls = SkullsManager.Instance.GetTotalSkulls();
        return Make(
            KorvalenHelper.RandomFakeUsername(),
            SkullsNear(playerSkulls),
            PlayerInfoManager.Instance.GetRandomFakePlayerIcon(playerSkulls).IconId);
    }

    private static int SkullsNear(int playerSkulls)
    {
        if (playerSkulls <= MostNewcomerSkulls)
        {
            return 0;
        }

        // People who have only won hold a round number.
        var skulls = Math.Max(0, playerSkulls + Rng.Range(-SkullsBelow, SkullsAbove));
        return Rng.Range(0, 10) >= 5 ? skulls / 10 * 10 : skulls;
    }

    private static KorvalenPlayer Make(string name, int skulls, ushort icon) => new()
    {
        AccountId = PlatformServices.Current.NewId().ToString(),
        UserName = name,
        Skulls = skulls,
        Icon = icon,
        Ai = true,
        LastOnline = Time.UtcNow,
    };
}
