namespace Grovemark.Playtest.Driving;

/// <summary>The ids in <c>maps.yaml</c> of the maps that scenarios and tests ask for.</summary>
public static class MapIds
{
    public const int LanternGrove = 1;
    public const int StationNine = 2;
    public const int CinderQuarry = 3;
}
