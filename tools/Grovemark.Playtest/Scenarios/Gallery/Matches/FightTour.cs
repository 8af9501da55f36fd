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

    /// <summary>Who plays each map from each side, in turn.</summary>
    private static readonly (int Hunter, int Monster)[] Sides = [(Vesper, Gnash), (Rook, Carapax), (Wren, Matron), (Brakk, Delver)];

    /// <summary>Each map that a mode draws, in the first mode that draws it, once from each side.</summary>
    /// <param name="modes">The ids of the modes, in the order of their table, with those of the maps that each draws.</param>
    public static IEnumerable<(int Mode, int Map, int Character)> Outings(
        IEnumerable<(int Mode, IEnumerable<int> Maps)> modes) =>
        modes.SelectMany(mode => mode.Maps.Select(map => (mode.Mode, Map: map))).DistinctBy(drawn => drawn.Map)
            .SelectMany((drawn, index) => new[] { Sides[index % Sides.Length].Hunter, Sides[index % Sides.Length].Monster }
                .Select(character => (drawn.Mode, drawn.Map, character)));

    protected override void Walk()
    {
        var modes = KorvalenGameModes.GetInstance().GetGameModes().Select(mode =>
            ((int)mode.GetId(), BackendManager.Instance.GetCurrentMaps(mode).Select(map => (int)map.GetMapId())));
        foreach (var (mode, map, character) in Outings([.. modes]))
        {
            Enter(new MatchPlan(mode, character) { Map = map });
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
