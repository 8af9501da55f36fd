namespace Grovemark.Game.Characters.Hiding;

/// <summary>Hides a map object in the dark, from the hunters only.</summary>
public class ObjectLightHidingController : HidingController
{
    protected override bool PerformVisualHide() => GameController.Current?.IsLocalPlayerMonster() != true;
}
