namespace Grovemark.Protocol.Relay;

/// <summary>The named values by which matchmaking finds a session.</summary>
public sealed class SessionProperties : Dictionary<string, SessionProperty>
{
    /// <summary>The game's mode, which the relay remembers of every seat: a ranked mode's id, or a friendly one's text.</summary>
    public const string Mode = "mo";

    public bool Includes(SessionProperties wanted) =>
        wanted.All(pair => TryGetValue(pair.Key, out var value) && value == pair.Value);

    public void Write(WireWriter writer)
    {
        writer.Natural(Count);
        foreach (var (key, value) in this)
        {
            writer.Text(key).Bool(value.Text is not null);
            if (value.Text is not null)
            {
                writer.Text(value.Text);
            }
            else
            {
                writer.Signed(value.Number);
            }
        }
    }

    public static SessionProperties Read(ref WireReader reader)
    {
        SessionProperties properties = [];
        for (int left = reader.Natural(RelayRules.MaxProperties); left > 0; left--)
        {
            properties[reader.Text()] = reader.Bool() ? reader.Text() : reader.Signed();
        }

        return properties;
    }

    public override string ToString() => string.Join(", ", this.Select(pair => $"{pair.Key}={pair.Value}"));
}
