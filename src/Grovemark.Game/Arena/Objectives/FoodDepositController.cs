/*
 * Switches between full and empty by local fields on every peer, with the networked EatenTick to
 * bring them into line. The peer whose collector finishes feeds it, empties its own copy at once
 * and reports the tick; the state authority stores that, and the other peers empty theirs in Tick.
 * Each peer counts the regrowth itself from the tick of the meal.
 */
namespace Grovemark.Game.Arena.Objectives;

/// <summary>A meal for monsters that grows back.</summary>
public sealed partial class FoodDepositController : ObjectiveController, IAfterSpawned
{
    private bool _eatable;
    private int _eatenTickLocal;

    public FoodDepositController() => (CollectingRange, CollectingTime) = (1.5f, 3);

    /// <summary>Seconds for which it stays empty.</summary>
    public float RespawnTime { get; init; } = 120;

    [Networked]
    private partial int EatenTick { get; set; }

    public override bool IsForHunter() => false;

    public override bool IsValid() => !IsDespawned() && _eatable;

    public override void FinishCollecting()
    {
        FeedCollector();
        Empty(Runner.Tick);
        RPC_Collected(Runner.Tick);
    }

    public void AfterSpawned()
    {
        SetEatable(true);
        GameController.GetInstance().FoodDepositSpawned(this);
    }

    protected override void Tick()
    {
        FindCollectors();
        // The peer that reported already holds this tick and skips this. One that joins late has
        // started full, so it empties here and may refill just below.
        if (EatenTick > _eatenTickLocal)
        {
            Empty(EatenTick);
        }

        if (!_eatable && Runner.Tick > _eatenTickLocal + (RespawnTime * NetworkRunner.TickRate))
        {
            SetEatable(true);
        }
    }

    protected override void SetBeingCollected(bool collecting)
    {
        base.SetBeingCollected(collecting);
        Animator.SetBool("eating", collecting);
    }

    private void Empty(int tick)
    {
        _eatenTickLocal = tick;
        SetEatable(false);

        // An eater who was beaten to it does not report back to an empty deposit.
        StopCollecting();
    }

    private void SetEatable(bool eatable)
    {
        _eatable = eatable;
        Animator.SetBool("eaten", !eatable);
        ObjectiveIndicator.SetActive(eatable && IsForLocalPlayer);
    }

    /// <summary>
    /// Of reports 500 and 480 the later tick, 500, stays, in whichever order they arrive.
    /// </summary>
    [Rpc(RpcSources.All, RpcTargets.StateAuthority)]
    private void OnCollected(int tick) => EatenTick = Math.Max(EatenTick, tick);
}
