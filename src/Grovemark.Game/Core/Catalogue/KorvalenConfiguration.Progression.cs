/*
 * Builds the missions configuration and the evolution tree from the economy tables on first
 * access, then keeps them.
 */
namespace Grovemark.Game.Core.Catalogue;

public sealed partial class KorvalenConfiguration
{
    public MissionsConfiguration Missions => field ??= new MissionsConfiguration(Economy.Missions);

    public EvolutionTree Evolution => field ??= new EvolutionTree(Economy.Evolution);
}
