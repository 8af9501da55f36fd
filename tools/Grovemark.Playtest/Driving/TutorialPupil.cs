/*
 * Drives a tutorial by reading the HUD and the alert markers anew every frame and passing orders
 * to Hands. Think first advances the press of a hinted ability, then finds the nearest live marker
 * and the nearest target and gives both to Hunt or Prowl, by the kind of character. Markers
 * outrank enemies as a place to walk to. The hint and the last lead carry over between frames, and
 * LetGo drops them.
 */
namespace Grovemark.Playtest.Driving;

/// <summary>
/// Plays a tutorial through <see cref="Hands"/> as an attentive newcomer does. It knows nothing of the scripts: it presses what
/// is pointed out, walks to what is marked, and fights what it can see.
/// </summary>
public class TutorialPupil(bool onPad = false)
{
    private const float SightRange = 18;
    private const float ShootingDistance = 7;
    private const float EatingDistance = 1.2f;
    private const float ReadingSeconds = 0.6f;
    private const float PressSeconds = 0.15f;

    private readonly RandomSource _random = new(1);
    private AbilityType _hinted;
    private float _pressAt;
    /// <summary>
    /// For a hunter, the last marker or enemy position, still walked to when both are gone; for a
    /// monster, the place it roams to.
    /// </summary>
    private Vector3? _lastLead;

    /// <summary>The ability that the HUD points out.</summary>
    public static AbilityType HintedAbility =>
        Controls.Ability1Control.IsTutorialOn ? AbilityType.ABILITY_1
        : Controls.Ability2Control.IsTutorialOn ? AbilityType.ABILITY_2
        : Controls.Ability3Control.IsTutorialOn ? AbilityType.ABILITY_3
        : AbilityType.NONE;

    public bool IsOnPad => onPad;

    protected Hands Hands { get; } = new(onPad);

    private static ControlsUIController Controls => GameplayUiController.GetInstance().GetControls();

    /// <summary>
    /// Dropping the hint also abandons a half-finished press, so the next Think reads the HUD
    /// afresh.
    /// </summary>
    public void LetGo()
    {
        Hands.LetGo();
        (_hinted, _lastLead) = (AbilityType.NONE, null);
    }

    /// <summary>Call it before every frame.</summary>
    public virtual void Think(PlayerCharacterController own)
    {
        PressWhatIsHinted();
        var markers = GameplayUiController.GetInstance().AlertsUiController.GetComponentsInChildren<AlertUIController>();
        var marked = markers.Where(marker => !marker.IsTerminated).MinBy(marker => Distance(own, marker.AlertPosition));
        var enemy = CharactersController.GetInstance().GetAllCharacters()
            .Where(other => IsTarget(own, other)).MinBy(other => Distance(own, other.GetPosition()));
        if (own is HunterPlayerCharacterController)
        {
            Hunt(own, marked, enemy);
        }
        else
        {
            Prowl(marked, enemy);
        }
    }

    private static float Distance(PlayerCharacterController own, Vector3 point) =>
        Vector2.Distance(own.GetPosition().XZ, point.XZ);

    private static bool IsTarget(PlayerCharacterController own, KorvalenCharacterController other) =>
        other.GetSide() == CharacterSide.ENEMY && other is not SpaceshipController
        && !other.IsDead() && !other.IsLightHidden() && !other.IsInvulnerable()
        && Distance(own, other.GetPosition()) < SightRange;

    /// <summary>
    /// Spreads one press over many frames. A hint seen at 10.0 is held down from 10.6 and released
    /// at the first frame from 10.75 on; then the HUD is read again, so a hint that is still lit
    /// starts another press.
    /// </summary>
    private void PressWhatIsHinted()
    {
        if (_hinted == AbilityType.NONE)
        {
            _hinted = HintedAbility;
            _pressAt = Time.Real + ReadingSeconds;
        }
        else if (Time.Real >= _pressAt)
        {
            var isDown = Time.Real < _pressAt + PressSeconds;
            Hands.HoldAbility(_hinted, isDown);
            _hinted = isDown ? _hinted : AbilityType.NONE;
        }
    }

    private void Hunt(PlayerCharacterController own, AlertUIController? marked, KorvalenCharacterController? enemy)
    {
        var target = enemy?.GetPosition();
        var canShoot =
            target is { } point && Controls.FireJoystick.SceneObject.ActiveInHierarchy && Pilot.HasClearShot(own, point);
        Hands.AimAt(canShoot ? target : null);
        Hands.HoldFire(canShoot);
        _lastLead = marked?.AlertPosition ?? target ?? _lastLead;
        // The shooting distance applies only when the lead is where the enemy stands; a marker
        // elsewhere is approached to 0.6 even while firing. With no lead yet, its own position as
        // the goal keeps it in place.
        Hands.WalkTo(_lastLead ?? own.GetPosition(), canShoot && _lastLead?.XZ == target?.XZ ? ShootingDistance : 0.6f);
    }

    private void Prowl(AlertUIController? marked, KorvalenCharacterController? enemy)
    {
        // Workers are left alone until the tip that hands out the last ability says to hunt them.
        var prey = Controls.Ability3Control.SceneObject.ActiveSelf ? enemy : null;
        if ((marked?.AlertPosition ?? prey?.GetPosition()) is { } goal)
        {
            Hands.WalkTo(goal, EatingDistance);
        }
        else if (!Controls.Ability3Control.SceneObject.ActiveSelf
            || Hands.WalkTo(_lastLead ??= _random.Pick(EnvironmentController.GetInstance().PointsOfInterest)))
        {
            // Reached either while the third ability is hidden, when no place is picked at all, or
            // on arrival, when clearing the lead makes the next idle frame pick another.
            Hands.Walk(Vector3.Zero);
            _lastLead = null;
        }
    }
}
