namespace Grovemark.Content.Models.Hunters;

/// <summary>A biped's measurements in metres. Widths are from the middle of the body.</summary>
internal sealed record Physique
{
    public float Hip { get; init; } = 0.98f;

    public float Shoulder { get; init; } = 1.6f;

    public float ShoulderWidth { get; init; } = 0.4f;

    public float Stance { get; init; } = 0.22f;

    /// <summary>The thickness of arms and legs, as a factor.</summary>
    public float Bulk { get; init; } = 1;

    /// <summary>The barrel's axis above the grip, while aiming.</summary>
    public Vector3 Gun { get; init; } = new(0.17f, 1.36f, 0.36f);

    /// <summary>The pivot of what is carried on the back.</summary>
    public Vector3 Gear { get; init; } = new(0, 1.7f, -0.35f);
}
