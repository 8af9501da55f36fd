namespace Grovemark.Content.Screens.Hud;

/// <summary>Takes the place of the system's cursor while that is over the world. It does its work only when drawn.</summary>
internal sealed class Crosshair : Widget
{
    private readonly GameplayUiController _hud;
    private readonly Image _sight = new(Icons.Hud.Crosshair, 52);

    public Crosshair(GameplayUiController hud)
    {
        (_hud, Anchor, IgnoresPointer) = (hud, Anchor.Fill, true);
        AddChild(_sight);
    }

    protected override void Animate(float deltaTime)
    {
        var isOverWorld = Application.IsFocused && !_hud.IsCovered && !UiInput.IsPointerOverUi;
        _sight.Enabled = isOverWorld && !InputDevices.IsPadInUse;
        _sight.Offset = FromScreen(InputDevices.Mouse.Position);
        _sight.Scale = Vector2.Lerp(_sight.Scale, new Vector2(InputDevices.Mouse.IsDown(MouseButton.Left)
            ? 0.75f : 1), Maths.Damp(20, deltaTime));
        InputDevices.Mouse.IsCursorHidden = isOverWorld;
    }
}
