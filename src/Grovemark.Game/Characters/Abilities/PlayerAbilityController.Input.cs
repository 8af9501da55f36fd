/*
 * Turns the button's state, reported again and again, into one call per change: AbilityPressedDown
 * or AbilityPressReleased. The player's input comes through ReadInput and ProcessInput, a bot's
 * through PressAbilityAI, and both end in AbilityPressed.
 */
namespace Grovemark.Game.Characters.Abilities;

// The button, as pressed by the local player or by a bot.
public abstract partial class PlayerAbilityController
{
    private bool _isAbilityPressed;

    public void PressAbilityAI(bool pressed) => AbilityPressed(pressed);

    protected virtual void ProcessInput(InputMaster.PlayerActions actions) => AbilityPressed(IsAbilityPressed(actions));

    protected bool IsAbilityPressed(InputMaster.PlayerActions actions) => Type switch
    {
        AbilityType.ABILITY_1 => actions.Ability1.IsPressed,
        AbilityType.ABILITY_2 => actions.Ability2.IsPressed,
        AbilityType.ABILITY_3 => actions.Ability3.IsPressed,
        _ => throw new InvalidOperationException("unknown ability type - " + Type),
    };

    protected virtual void AbilityPressedDown() => DoAbility();

    protected virtual void AbilityPressReleased()
    {
    }

    private void ReadInput()
    {
        if (Caster.FollowsControls)
        {
            ProcessInput(GameplayInputManager.Instance.GetInputMaster().Player);
        }
    }

    private void AbilityPressed(bool pressed)
    {
        if (pressed == _isAbilityPressed)
        {
            return;
        }

        // Stored even when the ability can't be used, so a button held until the charge returns
        // doesn't reach AbilityPressedDown; it must be released and pressed again.
        _isAbilityPressed = pressed;
        if (!pressed)
        {
            // Comes also after a press that CanBeUsed refused.
            AbilityPressReleased();
        }
        else if (CanBeUsed())
        {
            AbilityPressedDown();
        }
    }
}
