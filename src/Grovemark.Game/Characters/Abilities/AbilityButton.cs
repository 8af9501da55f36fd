/*
 * Routes calls for one ability slot to the numbered methods of the controls UI. The public methods
 * pass Send a value and three lambdas, for slots 1, 2 and 3 in that order, and Send invokes the
 * one that fits the slot given at construction.
 */
namespace Grovemark.Game.Characters.Abilities;

/// <summary>The on-screen control of one ability slot.</summary>
public readonly struct AbilityButton(ControlsUIController controls, AbilityType slot)
{
    public void Setup(PlayerAbilityController ability) => Send(ability,
        static (to, a) => to.SetupAbility1(a), static (to, a) => to.SetupAbility2(a), static (to, a) => to.SetupAbility3(a));

    /// <summary>
    /// Send carries a single value, so the two numbers travel as a tuple. Using the parameters
    /// inside the lambdas would capture them, which static lambdas cannot do.
    /// </summary>
    public void SetCharges(int current, int maximum) => Send((current, maximum),
        static (to, charges) => to.SetAbility1Charges(charges.current, charges.maximum),
        static (to, charges) => to.SetAbility2Charges(charges.current, charges.maximum),
        static (to, charges) => to.SetAbility3Charges(charges.current, charges.maximum));

    public void SetCharging(float progress) => Send(progress,
        static (to, value) => to.SetAbility1Charging(value),
        static (to, value) => to.SetAbility2Charging(value),
        static (to, value) => to.SetAbility3Charging(value));

    public void SetCounterText(string text) => Send(text,
        static (to, value) => to.SetAbility1CounterText(value),
        static (to, value) => to.SetAbility2CounterText(value),
        static (to, value) => to.SetAbility3CounterText(value));

    public void SetChanneling(bool channeling) => Send(channeling,
        static (to, value) => to.SetAbility1Channeling(value),
        static (to, value) => to.SetAbility2Channeling(value),
        static (to, value) => to.SetAbility3Channeling(value));

    /// <summary>
    /// The value is only there because Send needs one; the lambdas ignore it.
    /// </summary>
    public void MakeJoystick() => Send(true,
        static (to, _) => to.SetAbility1Joystick(),
        static (to, _) => to.SetAbility2Joystick(),
        static (to, _) => to.SetAbility3Joystick());

    /// <summary>The callers' lambdas are static, since some of them run every tick.</summary>
    private void Send<T>(
        T value,
        Action<ControlsUIController, T> first,
        Action<ControlsUIController, T> second,
        Action<ControlsUIController, T> third)
    {
        // The order of the arguments is the mapping: ABILITY_2 takes the second, so swapped
        // lambdas would drive another slot's button. NONE yields null and nothing is sent, which
        // also covers a default struct, whose controls are null.
        var send = slot switch
        {
            AbilityType.ABILITY_1 => first,
            AbilityType.ABILITY_2 => second,
            AbilityType.ABILITY_3 => third,
            _ => null,
        };
        send?.Invoke(controls, value);
    }
}
