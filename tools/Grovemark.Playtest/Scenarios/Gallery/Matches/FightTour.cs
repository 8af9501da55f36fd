namespace Grovemark.Playtest.Scenarios.Gallery.Matches;

/// <summary>
/// Every match map from each side, on the prowl and in mid-fight. Nothing is staged: a pilot plays against bots.
/// </summary>
public sealed class FightTour() : MatchTour("fights")
{
    private const float FightDistance = 8;
    private const float SecondsBetweenPictures = 1.5f;
    private const float LimitSeconds = 420;
    private const int FightPictures = 3;

    private static readonly (int Map, int Character)[] Outings =
    [
        (MapIds.LanternGrove, Vesper), (MapIds.LanternGrove, Gnash),
        (MapIds.StationNine, Rook), (MapIds.StationNine, Carapax),
        (MapIds.CinderQuarry, Wren), (MapIds.CinderQuarry, Matron),
    ];

    protected override void Walk()
    {
        foreach (var (map, character) in Outings)
        {
            Enter(new MatchPlan(MatchPlan.Carnage, character) { Map = map });
            Reel = $"fight-{map}-{SideOf(character)}";
            var pilot = new Pilot(map);
            Game.Stepped += pilot.Think;
            Film("prowling", 7);
            for (var picture = 0; picture < FightPictures && WaitForBlow(); picture++)
            {
                Film("fighting", 0.05f);
                Game.StepSeconds(SecondsBetweenPictures);
            }

            Game.Stepped -= pilot.Think;
            Leave();
        }
    }

    private static List<KorvalenCharacterController> Everybody => CharactersController.GetInstance().GetAllCharacters();

    private static bool IsOpponentNear() => Hands.Own is { } own && Everybody.Any(other =>
        other is PlayerCharacterController && other.GetSide() == CharacterSide.ENEMY && !other.IsDead() && !other.IsLightHidden()
        && Vector3.Distance(other.GetPosition(), own.GetPosition()) < FightDistance);

    /// <returns>False if the match was decided first.</returns>
    private bool WaitForBlow()
    {
        int? earlier = null;
        Game.StepUntil(() => Strikes() || IsDecided(), LimitSeconds);
        return !IsDecided();

        static bool IsDecided() => GameController.GetInstance().GetResult() != GameController.GameResult.NONE;

        bool Strikes()
        {
            int? fired = Hands.Own?.GetWeaponController()?.ShotsFired;
            var strikes = fired > earlier;
            earlier = fired;
            return strikes && IsOpponentNear();
        }
    }
}
