/*
 * Fades the character's hideable parts while the channel runs and, for the local player, changes
 * the top light. SetCharacter collects the parts and Spawned notes the light's normal range and
 * colour. ChannelingChanged then applies or undoes both on each peer when the flag flips. An
 * attack or the cast of another ability cancels the channel.
 */
namespace Grovemark.Game.Characters.Abilities.Boosts;

/// <summary>A channel that hides the character from its enemies, until it attacks or casts something else.</summary>
public sealed class InvisibilityAbilityController : ChanneledPlayerAbilityController, ICastAbilityListener, IAttackListener
{
    /// <summary>
    /// The hide percentage on peers where the character is not an enemy, so that its own side still
    /// sees it faintly.
    /// </summary>
    private const float HiddenFromFriends = 0.6f;

    private List<ICanLightHide> _hideControllers = [];
    private float _revealRangeNormal;
    private Color _colorNormal = Color.White;

    /// <summary>The colour of the local player's top light while it is hidden.</summary>
    public required Color LightRecolor { get; init; }

    /// <summary>The range of the local player's top light while it is hidden.</summary>
    public required float RevealRange { get; init; }

    public override void SetCharacter(KorvalenCharacterController character)
    {
        base.SetCharacter(character);
        // Inactive parts are collected too, or one that is switched on later would have missed the
        // change.
        _hideControllers = character.GetComponentsInChildren<ICanLightHide>(includeInactive: true);
        if (IsLocalPlayer() && character is HunterPlayerCharacterController)
        {
            GameplayUiController.Current?.HunterUI.CollectComponents(_hideControllers, includeInactive: true);
        }
    }

    void ICastAbilityListener.AbilityCasted(AbilityType type)
    {
        // A cast of this ability's own type is passed over, so that starting the channel does not
        // end it.
        if (type != Type && IsChanneling())
        {
            Cancel();
        }
    }

    void ICastAbilityListener.AbilityCharging(AbilityType type)
    {
    }

    void IAttackListener.Attacked()
    {
        if (HasStateAuthority && IsChanneling())
        {
            Cancel();
        }
    }

    protected override void Spawned()
    {
        base.Spawned();
        if (Caster.GetTopLight() is { } topLight)
        {
            (_revealRangeNormal, _colorNormal) = (topLight.GetRange(), topLight.GetLight()?.Color ?? Color.White);
        }
    }

    protected override void ChannelingChanged()
    {
        // The base call comes first because it brings ChannelingLocal up to date, which the next
        // line reads.
        base.ChannelingChanged();
        var hidden = ChannelingLocal;
        // Visible gives 0. While hidden, a peer that sees the character as an enemy gets 1 and the
        // others get 0.6.
        var percentage = !hidden ? 0 : Caster.GetSide() == CharacterSide.ENEMY ? 1 : HiddenFromFriends;
        foreach (var part in _hideControllers)
        {
            part.SetHidePercentage(percentage, doHide: true);
        }

        if (IsLocalPlayer() && Caster.GetTopLight() is { } topLight)
        {
            AdjustVision(topLight, hidden);
        }
    }

    private void AdjustVision(LightRevealController topLight, bool hidden)
    {
        // The normal values come from Spawned, not from the light as it is now, so repeated
        // channels cannot drift away from them.
        topLight.SetRange(hidden ? RevealRange : _revealRangeNormal);
        if (topLight.GetLight() is { } light)
        {
            (light.Color, light.CastsShadows) = (hidden ? LightRecolor : _colorNormal, hidden);
        }
    }
}
