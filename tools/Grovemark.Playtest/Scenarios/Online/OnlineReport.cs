namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>
/// How an online run went. The rates are the busiest player's average during play, IP and UDP headers included.
/// </summary>
internal sealed record OnlineReport(bool Finished, bool Agree, bool PaidOnce, double DownKbps, double UpKbps, int Errors);
