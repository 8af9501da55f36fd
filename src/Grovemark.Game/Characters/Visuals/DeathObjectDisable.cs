namespace Grovemark.Game.Characters.Visuals;

/// <summary>Switches its object off when the character dies.</summary>
public sealed class DeathObjectDisable : Component, ICanDie
{
    public void Die() => SceneObject.SetActive(false);
}
