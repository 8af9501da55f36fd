namespace Grovemark.Content.Effects;

/// <summary>The animator that a grenade, a rocket or a trap asks for.</summary>
public static class Detonation
{
    /// <summary>Swaps the thing for its blast once it has "exploded". Both stay children of the projectile.</summary>
    public static Animator Of(SceneObject intact, SceneObject blast)
    {
        blast.SetActive(false);
        return new Animator().ShowWhile("exploded", blast).Follow("exploded", exploded => intact.SetActive(exploded == 0));
    }
}
