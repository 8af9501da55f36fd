namespace Grovemark.Engine.Devices;

/// <summary>The keys, and the text that they typed since the last frame.</summary>
public sealed class Keyboard : ButtonDevice<Key>
{
    public string Typed { get; private set; } = "";

    /// <summary>Reads the text that a paste inserts. The window supplies the system's clipboard.</summary>
    public Func<string> ReadClipboard { get; set; } = () => "";

    public void Type(string text) => Typed += text;

    internal override void EndFrame()
    {
        base.EndFrame();
        Typed = "";
    }
}
