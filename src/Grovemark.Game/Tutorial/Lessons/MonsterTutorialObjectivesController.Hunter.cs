/*
 * Drives the scripted hunter with two routines that LandHunter starts and that run until he dies.
 * HunterMovementRoutine chooses where he walks; HunterAimingRoutine chooses a point to look at and
 * leaves it in _hunterLookPosition, toward which Update turns him each frame.
 */
namespace Grovemark.Game.Tutorial.Lessons;

// The opponent, who lands once the monster has evolved. He walks and looks about, and never fires.
public sealed partial class MonsterTutorialObjectivesController
{
    private const float ProwlDistance = 10;
    private const float ProwlScatter = 5;
    private const float FootholdRadius = 3;
    private const float LookRange = 50;
    private const float LookScatter = 15;
    private const float GazeDrift = 0.3f;

    private Vector3? _hunterLookPosition;

    /// <summary>Where he waits for as long as the monster has not evolved, and the round that he then walks.</summary>
    public required IReadOnlyList<Vector3> HunterPath { get; init; }

    protected override void Update()
    {
        base.Update();
        // The point is null until the aiming routine has chosen one, so Hunter is not asked for
        // here before he has landed.
        if (_hunterLookPosition is { } point && !Hunter.IsDead())
        {
            var eagerness = Rng.Range(0, GazeDrift) * MathF.Abs(MathF.Sin(Time.SinceSceneLoad));
            HunterMovement.RotateTowards(point - Hunter.GetPosition(), Time.Delta, eagerness);
        }
    }

    private static bool IsVisible(KorvalenCharacterController character, Vector3 from, float range) =>
        !character.IsDead() && !character.IsLightHidden() && Vector3.Distance(character.GetPosition(), from) <= range;

    private IEnumerator<Wait> HunterMovementRoutine()
    {
        if (!Monster.IsEvolved())
        {
            yield return Wait.For(WalkHunterPath());
        }

        while (!Hunter.IsDead())
        {
            // The goal is 10 units from the monster on the hunter's side, then scattered. If he is
            // already nearer, MoveTowards yields his own position, so he only shuffles about.
            var goal = Rng.Near(Vector3.MoveTowards(Monster.GetPosition(), Hunter.GetPosition(), ProwlDistance), ProwlScatter);
            if (NavMesh.SamplePosition(goal, FootholdRadius, out _))
            {
                HunterMovement.GoToAiDestination(goal);
                yield return Wait.Seconds(1);
            }

            yield return Wait.Seconds(0.5f);
        }
    }

    private IEnumerator<Wait> WalkHunterPath()
    {
        // The index advances only once the monster has evolved; until then the same stop is
        // ordered again and again.
        for (var stop = 0; stop < HunterPath.Count; stop += Monster.IsEvolved() ? 1 : 0)
        {
            HunterMovement.GoToAiDestination(HunterPath[stop]);
            do
            {
                yield return Wait.Seconds(1);
            }
            while (HunterMovement.IsMoving());
        }
    }

    private IEnumerator<Wait> HunterAimingRoutine()
    {
        while (!Hunter.IsDead())
        {
            var target = GetHunterTarget(Hunter.GetPosition(), LookRange);
            _hunterLookPosition = target?.GetPosition() ?? Rng.Near(Monster.GetPosition(), LookScatter);
            // A target may move and is looked at afresh every 0.2 seconds; a random point is kept
            // for two.
            yield return Wait.Seconds(target is null ? 2 : 0.2f);
        }
    }

    private KorvalenCharacterController? GetHunterTarget(Vector3 position, float range)
    {
        // The first visible ally in the list wins, not the nearest, and the monster is considered
        // only when no ally is visible.
        foreach (var character in CharactersController.GetInstance().GetAllCharacters())
        {
            if (character.GetCharacter().GetCharacterType() == CharacterType.MONSTER_ALLY
                && IsVisible(character, position, range))
            {
                return character;
            }
        }

        return IsVisible(Monster, position, range) ? Monster : null;
    }
}
