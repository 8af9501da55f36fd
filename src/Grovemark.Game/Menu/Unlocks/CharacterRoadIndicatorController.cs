namespace Grovemark.Game.Menu.Unlocks;

/// <summary>The road's progress in a top bar. It appears for flying scans to land on, and leaves a while after.</summary>
public sealed class CharacterRoadIndicatorController : ScanProgressView
{
    private const float ShownSeconds = 5;

    private float _dropTime;
    private bool _hiding;

    /// <summary>Takes "hiding", and calls <see cref="HideFinal"/> at the end of it.</summary>
    public required Animator Animator { get; init; }

    public Widget InitialiseDrop()
    {
        _dropTime = Time.Real;
        SetHiding(false);
        SceneObject.SetActive(true);
        return CurrencyIcon;
    }

    public void HideFinal() => SceneObject.SetActive(false);

    protected override void Update()
    {
        if (!_hiding && Time.Real - _dropTime > ShownSeconds)
        {
            SetHiding(true);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HideFinal();
    }

    private void SetHiding(bool hiding) => Animator.SetBool("hiding", _hiding = hiding);
}
