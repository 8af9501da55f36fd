/*
 * Enters a training match for each wanted character and casts its abilities one after another at
 * freshly spawned dummies, with a picture after each. Run picks the characters, Show performs one
 * ability and counts its casts, and SetStage clears and resets the ground beforehand. The ability
 * slot follows from a picture's position in its list, so that order matters. The run succeeds only
 * if each ability tried was cast exactly as often as its picture asks.
 */
using System.CommandLine;

namespace Grovemark.Playtest.Scenarios.Abilities;

/// <summary>Each character uses its three abilities on standing dummies, by the pad, and each is pictured in use.</summary>
public sealed class AbilitiesScenario : Scenario
{
    private const float SecondsBetweenPresses = 0.8f;
    private const int LaneLength = 11;

    /// <summary>Degrees by which the aim turns from one press to the next, so that what is thrown lies apart.</summary>
    private const float AimFan = 25;

    private readonly Option<int?> _character = new("--character") { Description = "By default all of them." };
    private readonly Hands _hands = new(onPad: true);

    public AbilitiesScenario()
        : base("abilities", "Shows every ability in use, from the match camera.")
    {
        Command.Add(_character);
        Command.Add(Shots);
    }

    protected override Outcome Run(ParseResult options)
    {
        using var game = GameDriver.StartLoggedIn(new() { Account = GameDriver.Veteran, Shots = options.GetValue(Shots) });
        var (table, wanted) = (CharacterTable.GetInstance(), options.GetValue(_character));
        var (cast, missed) = (0, new List<string>());
        foreach (var (key, pictures) in AbilityPicture.Of)
        {
            var id = table.GetCharacterByKey(key).CharacterId;
            if (wanted is { } only && only != id)
            {
                continue;
            }

            var match = game.EnterMatch(new MatchPlan(MatchPlan.Training, id));
            game.StepUntil(() => Hands.Own is not null);
            game.StepSeconds(6);
            var start = OpenGround.FindLane(LaneLength);
            foreach (var (index, picture) in pictures.Index())
            {
                var casts = Show(game, start, AbilityType.ABILITY_1 + index, picture);
                // Counts abilities, not casts: with three presses asked for, four casts are a miss
                // just as two are.
                cast += casts == picture.Presses ? 1 : 0;
                missed.AddRange(casts == picture.Presses ? [] : [picture.Name]);
            }

            MainThread.Run(match.ExitMatch);
            // The next EnterMatch must not begin until both the match and its scene are gone.
            game.StepUntil(() => GameController.Current is null && SceneController.Current is not GameSceneController);
        }

        // An id that matches no character leaves cast at 0, which fails the run instead of passing
        // it empty.
        return new Outcome(cast > 0 && missed.Count == 0, new { cast, missed });
    }

    private static void SetStage(GameDriver game, PlayerCharacterController own, Vector3 place, float targetDistance)
    {
        // ToList takes a copy first, since despawning may change the collection being walked.
        foreach (var thing in own.Runner.Objects.Where(IsLeftOver).ToList())
        {
            own.Runner.Despawn(thing);
        }

        own.GetAgentMovement()?.TeleportPosition(place);
        own.Transform.Forward = Vector3.Right;
        SceneLoader.Find<MoleHatchlingController>()?.Movement.TeleportPosition(place + Vector3.Right * 3);
        game.StepSeconds(3);
        var template = NetworkTemplates.Named(own is HunterPlayerCharacterController ? "dummy.monster" : "dummy.worker");
        // The first aim is at yaw 90, so one dummy stands 2 degrees to one side of it and the
        // other 18 degrees to the other side.
        foreach (var yaw in (float[])[88, 108])
        {
            var dummy = own.Runner.Spawn<KorvalenCharacterController>(
                template, place + Quaternion.FromYaw(yaw) * Vector3.Forward * targetDistance,
                beforeSpawn: spawned => spawned.InitNetworkState(own.Slot));
            dummy.GetMovement()?.AddSpeedModifier(0, seconds: 100, priority: 9);
        }
    }

    /// <summary>
    /// The mole hatchling is spared because SetStage moves it along with the character.
    /// </summary>
    private static bool IsLeftOver(NetworkObject thing) =>
        thing.GetComponent<ProjectileController>() is not null
        || thing.GetComponent<KorvalenCharacterController>()
            is DummyCharacterController or (HatchlingCharacterController and not MoleHatchlingController);

    /// <returns>How often the ability was cast.</returns>
    private int Show(GameDriver game, Vector3 start, AbilityType slot, AbilityPicture picture)
    {
        var own = Hands.Own ?? throw new InvalidOperationException("The character is gone.");
        if (slot == AbilityType.ABILITY_3 && own is MonsterPlayerCharacterController monster)
        {
            monster.SetEvolved();
            game.StepSeconds(3);
        }

        SetStage(game, own, start, picture.TargetDistance);
        var (casts, isAimed) = (0, own.GetAbility(slot) is AimedPlayerAbilityController);
        // Counting from the ability's own event shows up a press that did nothing. The count is
        // returned only after the last wait, so late casts are included.
        own.GetAbility(slot).CastAction += () => casts++;
        for (var press = 0; press < picture.Presses; press++)
        {
            // Three presses of an aimed ability go to yaw 90, 65 and 40; any other kind keeps to
            // 90.
            _hands.AimAt(own.GetPosition() + Quaternion.FromYaw(90 - (isAimed ? press * AimFan : 0)) * Vector3.Forward);
            _hands.HoldAbility(slot, true);
            game.StepSeconds(isAimed ? 0.3f : 0.05f);
            _hands.HoldAbility(slot, false);
            _hands.Walk(picture.Walks ? Vector3.Right : Vector3.Zero);
            // After the last press the wait is the picture's own, which sets how long after the
            // release it is taken.
            game.StepSeconds(press < picture.Presses - 1 ? SecondsBetweenPresses : picture.Seconds);
        }

        game.Shot($"{own.GetCharacter().Key}-{picture.Name}");
        _hands.LetGo();
        game.StepSeconds(4);
        return casts;
    }
}
