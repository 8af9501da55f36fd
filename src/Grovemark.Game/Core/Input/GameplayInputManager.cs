namespace Grovemark.Game.Core.Input;

/// <summary>Owns the one set of input actions.</summary>
public sealed class GameplayInputManager : Singleton<GameplayInputManager>
{
    private readonly InputMaster _inputMaster = new();

    public InputMaster GetInputMaster() => _inputMaster;
}
