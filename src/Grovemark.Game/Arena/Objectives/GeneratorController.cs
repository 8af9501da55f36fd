/*
 * Turns a finished collection into a lasting switch on every peer. The collecting peer runs
 * SwitchOn at once and sends the report; OnCollected sets the networked Active, and Tick then
 * calls SwitchOn on the peers that have yet to follow. Once _activeLocal is set, IsValid is false
 * and the search for collectors ends.
 */
namespace Grovemark.Game.Arena.Objectives;

/// <summary>One of the generators that a hunter switches on in Containment, for good.</summary>
public sealed partial class GeneratorController : ObjectiveController, IAfterSpawned
{
    private bool _activeLocal;

    public GeneratorController() => CollectingTime = 4.5f;

    public required LightRevealController LightReveal { get; init; }

    public required SoundEmitter ActivateAudio { get; init; }

    [Networked]
    private partial bool Active { get; set; }

    private static ContainmentGameController? Mode => GameController.GetInstance() as ContainmentGameController;

    public bool IsActive() => _activeLocal;

    public override bool IsForHunter() => true;

    public override bool IsValid() => !IsDespawned() && !_activeLocal;

    public override string GetCollectionAnimation() => "collect";

    public override void FinishCollecting()
    {
        SwitchOn();
        RPC_Collected();
        StopCollecting();
    }

    public void AfterSpawned()
    {
        ObjectiveIndicator.SetActive(IsForLocalPlayer);
        LightReveal.SetLightEnabled(false);
        Mode?.GeneratorSpawned(this);
    }

    protected override void Tick()
    {
        FindCollectors();
        if (Active)
        {
            SwitchOn();
        }
    }

    private void SwitchOn()
    {
        // Tick calls this on every tick while Active is true, so without the guard the mode would
        // be told of the same generator over and over.
        if (_activeLocal)
        {
            return;
        }

        _activeLocal = true;
        Animator.SetBool("on", true);
        LightReveal.SetLightEnabled(true);
        ObjectiveIndicator.SetActive(false);
        Mode?.GeneratorActivated();
        ActivateAudio.Play();
    }

    [Rpc(RpcSources.All, RpcTargets.All)]
    private void OnCollected() => Active = true;
}
