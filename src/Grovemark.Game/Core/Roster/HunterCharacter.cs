using System.Globalization;

namespace Grovemark.Game.Core.Roster;

/// <summary>The record of a playable hunter, who brings a ship and workers in their own livery.</summary>
public sealed class HunterCharacter : PlayerCharacter
{
    public override CharacterType GetCharacterType() => CharacterType.HUNTER;

    public Template<SceneObject> GetSpaceshipVisual() => Assets.SpaceshipVisuals[Key];

    public Mesh GetWorkerMesh() => Assets.WorkerMeshes[Key];

    public Material GetWorkerMaterial() => Assets.WorkerMaterials[Key];

    public override List<PlayerStat> GetStats(int power)
    {
        var regen = GetRegen(power);
        var gain = Math.Max(1, (int)(GetRegen(power + PowerPerLevel) - regen)) / 10f;
        var icon = KorvalenConfiguration.GetInstance().HealthStatIcon;
        return [.. base.GetStats(power), new(icon, "Regen", $"{(int)regen}/s", gain.ToString(CultureInfo.InvariantCulture))];
    }

    private float GetRegen(int power) => GetCharacterHealth(power) * KorvalenConstants.HunterHealthRegen;
}
