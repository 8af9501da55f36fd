namespace Grovemark.Content.Models.Hunters;

/// <summary>A playable hunter. "speed" is the rightward part of the run and "speed2" the forward part.</summary>
internal abstract class HunterFigure(string name, Physique physique, Livery plain, Livery skin) : BipedFigure(name, physique)
{
    public Livery LiveryOf(Look look) => look.Skinned ? skin : plain;

    /// <summary>Adds this hunter's badge of office to a worker's helmet, in a frame round the middle of the head.</summary>
    public abstract void BuildCrewHat(ModelBuilder model, Look look);

    /// <summary>Adds the wings and the load that tell this hunter's ship from the others.</summary>
    public abstract void BuildShipFittings(ModelBuilder model, Livery paint);

    protected internal sealed override void Animate(ModelRig rig)
    {
        var (right, forward) = (rig.Animator.Parameter("speed"), rig.Animator.Parameter("speed2"));
        AddBasics(rig, () => new Vector2(right.Value, forward.Value));
        AddAbilities(rig.Animator);
        AddDeath(rig.Animator, 1.1f, Die);
    }

    protected abstract void AddAbilities(Animator animator);
}
