namespace Grovemark.Game.Menu.FirstRun;

/// <summary>Leads a new player through the first run. The stage is never stored: it follows from the player's progress.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>The skull road's first reward.</summary>
    private const int FirstRewardSkulls = 20;

    /// <summary>Both tutorials and one real match.</summary>
    private const int FirstMatchWins = 3;

    public TutorialStage GetCurrentStage()
    {
        var info = PlayerInfoManager.Instance.GetPlayerInfo();
        var skulls = SkullsManager.Instance.GetTotalSkulls();
        var hunterLocked = CharacterTable.GetInstance().GetHunters()[0].IsLocked;
        var monsterLocked = CharacterTable.GetInstance().GetMonsters()[0].IsLocked;
        return info switch
        {
            { MatchesWonHunter: 0 } => TutorialStage.HUNTER,
            { MatchesWonMonster: 0 } => TutorialStage.MONSTER,
            _ when hunterLocked && monsterLocked => TutorialStage.CHOOSE_CHAR,
            _ when skulls < FirstRewardSkulls && PlayerInfoManager.Instance.GetMatchesWon() < FirstMatchWins =>
                TutorialStage.PLAY,
            { SkullRewColl: < FirstRewardSkulls } when skulls >= FirstRewardSkulls => TutorialStage.SKULL_ROAD,
            _ when (hunterLocked || monsterLocked) && CanDiscover() => TutorialStage.CHAR_ROAD,
            _ => TutorialStage.DONE,
        };
    }

    private static bool CanDiscover() =>
        CharacterDiscoveryManager.Instance.GetScans() >= CharacterDiscoveryManager.Instance.GetCurrentDiscoveryStep()?.Points;
}
