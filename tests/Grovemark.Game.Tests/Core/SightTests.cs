/*
 * Stands three characters in a row and asks KorvalenHelper which of them a straight line reaches,
 * first in the open, then past a wall, then with the middle one dead, each step keeping the scene
 * the last one left.
 */
using Grovemark.Game.Tests.Characters.Bodies;
using Grovemark.Game.Tests.Characters.Weapons;

namespace Grovemark.Game.Tests.Core;

public sealed class SightTests
{
    private static readonly CollisionConfiguration Monsters = CollisionConfiguration.AgainstMonsters;

    [IsolatedFact]
    public void A_line_passes_characters_and_stops_at_walls_unless_it_is_point_blank()
    {
        using var clearing = new Clearing(Vesper);
        var (near, middle, far) = (clearing.Target(0, 1.1f), clearing.Target(0, 3), clearing.Target(0, 5));
        clearing.Game.Step();

        // The far one's hit box begins 4.2 m away.
        Assert.Equal((true, false), (Reaches(far, range: 4.5f), Reaches(far, range: 4)));
        Assert.Equal([near, middle, far], InSphere(Monsters));

        clearing.Wall(metres: 0.15f);
        Assert.Equal([near], InSphere(Monsters));
        // Sight toward the far target ends just short of the wall at 0.15 m, while the open
        // heading behind still gives the full 6 m.
        Assert.Equal(0.05f, KorvalenHelper.GetVisionRange(clearing.Centre, 6, far.GetPosition(), Monsters), 0.01f);
        Assert.Equal(6, KorvalenHelper.GetVisionRange(clearing.Centre, 6, clearing.At(180, 1), Monsters));

        middle.KillCharacter();
        clearing.Game.Step(2);
        // With the damage layer as the one that blocks, the far target is found behind the wall
        // again, so the middle one is missing because it died.
        Assert.Equal([near, far], InSphere(Monsters with { CollideLayer = Monsters.DamageLayer }));

        bool Reaches(KorvalenCharacterController target, float range) =>
            KorvalenHelper.IsValidUncoveredTarget(clearing.Centre, range, target, Monsters);

        IEnumerable<KorvalenCharacterController> InSphere(CollisionConfiguration collision) =>
            KorvalenHelper.FindSphereUncoveredTargets(clearing.Centre, 6, collision).OrderBy(target => target.GetPosition().Z);
    }
}
