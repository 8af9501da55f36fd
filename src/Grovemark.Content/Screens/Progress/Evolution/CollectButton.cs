namespace Grovemark.Content.Screens.Progress.Evolution;

/// <summary>A generator's collect button, with the amount that waits and the badge of a full storage.</summary>
internal sealed class CollectButton : Widget
{
    public CollectButton(float height)
    {
        Header = new Heading("Collect", height * 0.4f);
        Reward = new IconValue(null, height * 0.42f);
        Button = AddChild(new PictureButton(height, Header, Reward) { Name = "Collect", Anchor = Anchor.FillWidth });
        Badge = AddChild(new Badge
        {
            Anchor = Anchor.TopLeft,
            Offset = new Vector2(-12, 10),
            Scale = new Vector2(Math.Min(1, height / 72)),
        });
    }

    public PictureButton Button { get; }

    public Label Header { get; }

    public IconValue Reward { get; }

    public Badge Badge { get; }
}
