namespace Grovemark.Game.Characters.Entities;

/// <summary>A networked thing that chooses which peer simulates it, and finds a new one when that peer leaves.</summary>
public abstract class KorvalenEntityController : KorvalenNetworkBehaviour, IPlayerLeft
{
    public virtual void PlayerLeft(PlayerRef player)
    {
        if (Object.StateAuthority == player || Object.StateAuthority.IsNone)
        {
            Object.RequestStateAuthority();
        }
    }

    /// <summary>Asked once, at the spawn. By default the object stays with the peer that spawned it.</summary>
    public virtual bool ShouldHaveStateAuthority() => HasStateAuthority;

    public override void StateAuthorityChanged()
    {
        base.StateAuthorityChanged();
        if (HasStateAuthority && !HasInputAuthority)
        {
            Object.AssignInputAuthority(Object.StateAuthority);
        }
    }

    /// <summary>Whether the local player is the person of a side with the most skulls; a tie goes to the lowest id.</summary>
    protected bool IsChosenPerson(IReadOnlyList<PlayerWrapperController> side)
    {
        var (chosen, mostSkulls) = (PlayerRef.None, int.MinValue);
        foreach (var slot in side)
        {
            var (person, skulls) = (slot.GetControllingPlayer(), slot.GetKorvalenPlayer().Skulls);
            if (person.IsRealPlayer && (skulls > mostSkulls || (skulls == mostSkulls && person.PlayerId < chosen.PlayerId)))
            {
                (chosen, mostSkulls) = (person, skulls);
            }
        }

        return chosen.IsRealPlayer && chosen == Runner.LocalPlayer;
    }

    /// <summary>Whether the local player is on a side, and is either alone there or its chosen person.</summary>
    protected bool SimulatesForSide(bool monster)
    {
        var match = GameController.GetInstance();
        IReadOnlyList<PlayerWrapperController> side = monster ? match.GetMonsterPlayers() : match.GetHunterPlayers();
        return match.IsLocalPlayerMonster() == monster && (side.Count == 1 || IsChosenPerson(side));
    }

    protected override void Spawned()
    {
        base.Spawned();
        if (!HasStateAuthority && ShouldHaveStateAuthority())
        {
            Log.Info("Requesting player authority.");
            Object.RequestStateAuthority();
        }
    }
}
