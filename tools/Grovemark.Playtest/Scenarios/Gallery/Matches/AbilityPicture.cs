namespace Grovemark.Playtest.Scenarios.Gallery.Matches;

/// <summary>When an ability looks most like itself, and what the player does until then.</summary>
/// <param name="Name">Of the picture.</param>
/// <param name="Seconds">From the last press to the picture.</param>
/// <param name="TargetDistance">Metres to the dummies.</param>
internal sealed record AbilityPicture(string Name, float Seconds, float TargetDistance = 7)
{
    /// <summary>Each character's three abilities, by its key.</summary>
    public static Dictionary<string, AbilityPicture[]> Of { get; } = new()
    {
        ["vesper"] = [new("flare", 1.3f, 9), new("rocket", 0.4f), new("rapid-fire", 0.9f)],
        ["rook"] = [new("turret", 1.6f), new("mine", 0.2f, 11) { Presses = 3, Walks = true }, new("barrier", 1.35f, 6.5f)],
        ["wren"] = [new("drone", 1.6f, 9), new("beacon", 1) { Walks = true }, new("cloak", 0.3f)],
        ["brakk"] = [new("flame", 1.2f), new("stim", 0.6f), new("salvo", 0.95f, 11)],
        ["gnash"] = [new("leap", 0.68f), new("egg", 0.7f, 11) { Walks = true }, new("frenzy", 0.7f, 11) { Walks = true }],
        ["carapax"] = [new("shield", 1, 3.8f), new("flight", 0.8f, 11) { Walks = true }, new("whirl", 0.9f, 3.6f)],
        ["delver"] = [new("kid", 0.5f), new("burrow", 0.65f), new("roll", 0.7f, 11)],
        ["matron"] = [new("pod-dash", 1.1f, 12) { Walks = true }, new("clutch", 0.2f, 10) { Presses = 3 }, new("burst", 0.2f, 4)],
    };

    /// <summary>The character runs toward the dummies all the while.</summary>
    public bool Walks { get; init; }

    public int Presses { get; init; } = 1;
}
