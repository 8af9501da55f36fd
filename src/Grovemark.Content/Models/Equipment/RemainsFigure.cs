/*
 * Models static remains on the root joint alone, whose only motion is the final sinking into the
 * ground.
 */
namespace Grovemark.Content.Models.Equipment;

/// <summary>A picked rib cage, a cracked helmet and a few bones in a dark stain.</summary>
internal sealed class RemainsFigure : Figure
{
    public RemainsFigure()
        : base("Remains")
    {
        // Also the depth to which AddSinking lowers the root.
        Height = 0.7f;
        Footprint = 0;
    }

    protected internal override void Animate(ModelRig rig) => AddSinking(rig.Animator);

    protected override void Build(ModelBuilder model, Look look)
    {
        var bone = Paint.Matte(0xF0E6CE);
        model.Dome(Paint.Matte(0x6E1530), 0.75f, 0.06f, 1, 9).Rough(0.02f);
        model.Dome(Paint.Matte(0x6E1530), 0.22f, 0.04f, 0.2f, 6).At(0.75f, 0, 0.5f).Radial(3);
        model.Rod(bone, 4, new(0, 0.1f, -0.45f), new(0, 0.1f, 0.55f), 0.05f, 0.07f, 0.05f, 0.07f, 0.05f);
        // Four pairs of ribs shrink towards +z: scales 1, 0.88, 0.76 and 0.64, spaced 0.18 apart.
        // Scaling comes before placing, so the spacing isn't shrunk too.
        for (var rib = 0; rib < 4; rib++)
        {
            model.Horn(bone, 0.05f, Vector3.Zero, new(0.58f, 0.05f, 0), new(0.16f, 0.48f, 0.04f), 4)
                .Scale(1 - 0.12f * rib).At(0, 0.1f, -0.3f + 0.18f * rib).Mirror();
        }

        // The last turn follows the mirror and swings both bones the same way, which breaks the
        // symmetry.
        model.Rod(bone, 5, new(0, 0.1f, -0.3f), new(0, 0.1f, 0.3f), 0.09f, 0.04f, 0.04f, 0.04f, 0.09f)
            .Turn(yaw: 28).At(0.36f, 0, 0.8f).Mirror().Turn(yaw: 14);
        model.Around(new(0.15f, 0.2f, -0.75f), pitch: -55, yaw: 35).Ball(Livery.Fleet.Main, 0.26f, 8);
        model.Ball(Livery.Black, 0.21f, 0.14f, 0.16f, 6).At(0, 0, 0.13f);
    }
}
