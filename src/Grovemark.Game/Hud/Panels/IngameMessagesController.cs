namespace Grovemark.Game.Hud.Panels;

/// <summary>The banners and tips of a match.</summary>
public sealed partial class IngameMessagesController : Component
{
    public static IngameMessagesController GetInstance() => throw new NotImplementedException();

    public void ShowMonsterEvolvedMessage() => throw new NotImplementedException();

    public void ShowDefenseSystemMessage() => throw new NotImplementedException();
}
