namespace Grovemark.Game.Match.Modes;

/// <summary>The armed station's searchlight, which creeps after a monster through everything.</summary>
public sealed class DefenseSystemTrackerController : MonsterPursuer
{
    private const float MetresPerSecond = 2;

    protected override void Tick()
    {
        if (Target is { } target)
        {
            Transform.Position = Vector3.MoveTowards(
                Transform.Position, target.GetPosition(), MetresPerSecond / NetworkRunner.TickRate);
        }
    }
}
