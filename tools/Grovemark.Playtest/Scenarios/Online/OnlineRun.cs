/*
 * Drives a whole online match from outside the games, through orders written to their processes
 * and the statuses they print back. Play seeds and starts the players, notes their accounts,
 * brings them into one session, strikes the fault and compares endings and accounts afterwards;
 * Sample stops after a stretch of play and reads only traffic and errors. Steps are held together
 * by WaitUntil, which polls the statuses and throws when a game dies or time runs out. The
 * players, the server and the temporary folder belong to the run until Dispose.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>
/// Starts the server and the games, brings them together, strikes the fault, and judges what they tell at the end.
/// </summary>
/// <param name="seed">Decides the characters, the pilots' whims and the lines' losses, but not the timing.</param>
/// <param name="playerOptions">Passed on to every game.</param>
internal sealed class OnlineRun(int seed, string[] playerOptions) : IDisposable
{
    /// <summary>
    /// On the match's own clock, which all players must have reached before Strike is called.
    /// </summary>
    private const int FaultAtSecond = 12;
    private const int StepLimitSeconds = 120;
    /// <summary>
    /// Real seconds for the one wait between the fault and the settled end; other waits get
    /// StepLimitSeconds.
    /// </summary>
    private const int MatchLimitSeconds = 420;
    private const int FirstHunter = Vesper;
    private const int FirstMonster = Gnash;
    private const int CharactersPerSide = 4;

    /// <summary>What friends and friendly matches need, unless a remote value says otherwise.</summary>
    private const int FriendsSkulls = 40;

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// Holds the server's database and a data folder for each player, so a game started again finds
    /// what it left.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("grovemark-");
    private readonly List<RemotePlayer> _players = [];
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    /// <summary>
    /// The first use starts the server process, and later uses get the same one.
    /// </summary>
    private SeparateServer Server => field ??= new SeparateServer(_folder.FullName);

    /// <param name="friendly">The first player invites the second, a friend, to a friendly duel.</param>
    public OnlineReport Play(int players, Fault fault, bool friendly = false)
    {
        var mode = players == 2 ? MatchPlan.Duel : MatchPlan.Carnage;
        // The query is lazy and AddRange appends one player before asking for the next, so when
        // player2 is seeded, player1 is already in the list to become a friend.
        _players.AddRange(Enumerable.Range(0, players).Select(seat => AddPlayer(seat, mode, befriended: friendly)));
        // The accounts exist since AddPlayer seeded them, and no game has yet been ordered into a
        // match, so these are the holdings to compare with.
        var before = _players.ToDictionary(player => player, player => Server.ReadAccount(player.Name));
        // A list of its own, because Strike removes a player who leaves, while payment is still
        // judged for all of _players.
        List<RemotePlayer> remaining = [.. _players];
        var finished = TryPlayMatch(fault, remaining, friendly);

        remaining.ForEach(player => Say($"{player.Name} saw {player.Status.Ending} after {player.Status.Seconds} s"));
        // Agree needs exactly one distinct ending that is not null: two different endings fail,
        // and so does a list where nobody has one. A leaver is left out of that and of the
        // traffic, but its account and errors still count. A friendly match passes PaidOnce only
        // when nothing was paid.
        return new OnlineReport(
            finished,
            Agree: remaining.Select(player => player.Status.Ending).Distinct().ToList() is [not null],
            PaidOnce: _players.TrueForAll(player => friendly
                ? player.Status.IsFriendly && Server.ReadAccount(player.Name).IsUnchangedSince(before[player])
                : Server.ReadAccount(player.Name).IsPaidOnceSince(before[player], player.Status.HasWon)),
            remaining.Max(player => player.Status.DownKbps),
            remaining.Max(player => player.Status.UpKbps),
            Server.Errors + _players.Sum(player => player.Errors));
    }

    /// <summary>Plays the first seconds of a 2 v 2 match, for the busiest player's traffic.</summary>
    public (double DownKbps, double UpKbps, int Errors) Sample(int seconds)
    {
        _players.AddRange(Enumerable.Range(0, 4).Select(seat => AddPlayer(seat, MatchPlan.Carnage)));
        Meet();
        // An ending also stops the wait, so a match shorter than the sample does not run into the
        // limit. Meet has already waited for second 12, so a smaller number of seconds shortens
        // nothing.
        WaitUntil(() => _players.Exists(player => player.Status.Seconds >= seconds || player.Status.Ending is not null));
        return (
            _players.Max(player => player.Status.DownKbps),
            _players.Max(player => player.Status.UpKbps),
            Server.Errors + _players.Sum(player => player.Errors));
    }

    public void Dispose()
    {
        // The processes go first, since they work in the folder that is deleted last.
        _players.ForEach(player => player.Dispose());
        Server.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <param name="befriended">Whether the account is a friend of every one made before it.</param>
    private RemotePlayer AddPlayer(int seat, int mode, bool befriended = false)
    {
        var (name, guestId, address) = ($"player{seat + 1}", Guid.NewGuid().ToString(), Server.Address);
        if (befriended)
        {
            Server.Seed(guestId, name, FriendsSkulls, [.. _players.Select(player => player.Name)]);
        }
        else
        {
            Server.Seed(guestId, name);
        }

        // The sides take turns, and the seed decides which of them opens the session and so meets the fault.
        var turn = Math.Abs(seed + seat);
        // Odd turns give hunters and even ones monsters, and half the turn picks one of four. With
        // seed 1, seats 0 to 3 have turns 1 to 4: FirstHunter, FirstMonster + 1, FirstHunter + 1,
        // FirstMonster + 2.
        var character = (turn % 2 == 1 ? FirstHunter : FirstMonster) + (turn / 2 % CharactersPerSide);
        var player = new RemotePlayer(name,
        [
            OnlinePlayerScenario.CommandName, $"--server={address}", $"--data={Path.Combine(_folder.FullName, name)}",
            $"--guest={guestId}", $"--mode={mode}", $"--character={character}", $"--seed={(seed * 10) + seat}", .. playerOptions,
        ]);
        player.Start();
        return player;
    }

    /// <summary>
    /// Turns a stalled or crashed step into false, after printing the statuses, so that Play can
    /// still report. Only a TimeoutException is treated so.
    /// </summary>
    private bool TryPlayMatch(Fault fault, List<RemotePlayer> remaining, bool friendly)
    {
        try
        {
            if (friendly)
            {
                MeetByInvitation();
            }
            else
            {
                Meet();
            }

            Strike(fault, remaining);
            WaitUntil(() => remaining.TrueForAll(player => player.Status.IsSettled), MatchLimitSeconds);
            // Empty unless the fault was Leave. The leaver's game starts again only after the
            // others have settled, and must settle too before its account is read.
            foreach (var leaver in _players.Except(remaining))
            {
                leaver.Start();
                WaitUntil(() => leaver.Status.IsSettled);
            }

            return true;
        }
        catch (TimeoutException stall)
        {
            Say(stall.Message);
            _players.ForEach(player => Say($"{player.Name}: {player.Status}"));
            return false;
        }
    }

    /// <summary>One after another, because a new session starts closed and two sessions never merge.</summary>
    private void Meet()
    {
        WaitUntil(() => _players.TrueForAll(player => player.Status.IsAtHome));
        foreach (var (seat, player) in _players.Index())
        {
            player.Tell(Order.Search);
            // The first player's session is the one to fill: seat 0 waits until it has one seat
            // taken, seat 1 until it has two.
            WaitUntil(() => _players[0].Status.Seated > seat);
        }

        WaitUntil(() => _players.TrueForAll(player => player.Status.Seconds >= FaultAtSecond));
        Say("the match is under way");
    }

    private void MeetByInvitation()
    {
        WaitUntil(() => _players.TrueForAll(player => player.Status.IsAtHome));
        // The first player must be the one to invite, as it is the friend that the second was
        // seeded with.
        _players[0].Tell(Order.Invite);
        _players[1].Tell(Order.Accept);
        WaitUntil(() => _players.TrueForAll(player => player.Status.IsFriendly && player.Status.Seconds >= FaultAtSecond));
        Say("the friendly match is under way");
    }

    private void Strike(Fault fault, List<RemotePlayer> remaining)
    {
        // Picked by role at this moment, so the fault hits the game that the others depend on. A
        // fault without a case below changes nothing and is only printed.
        var victim = _players.First(player => player.Status.HoldsController);
        var others = _players.FindAll(player => player != victim);
        switch (fault)
        {
            // The victim stays among the remaining, so it too must settle later.
            case Fault.Freeze:
                victim.Tell(Order.Freeze);
                WaitUntil(() => others.TrueForAll(player => player.Status.HasPaused));
                break;
            // Close waits for the process to exit and lets go of it, so WaitUntil does not take
            // the absence for a crash. Another player must then take over the controller.
            case Fault.Leave:
                victim.Close();
                remaining.Remove(victim);
                WaitUntil(() => others.Exists(player => player.Status.HoldsController));
                break;
            // Started with the same arguments, the game has the same guest and data folder, and
            // its status begins empty, so SteersCharacter can only come from the new process.
            case Fault.Rejoin:
                victim.Kill();
                victim.Start();
                WaitUntil(() => victim.Status.SteersCharacter);
                break;
        }

        Say($"fault: {fault}, on {victim.Name}");
    }

    /// <summary>
    /// The compiler fills in the text of the condition, so a timeout names the very expression that
    /// stayed false.
    /// </summary>
    private void WaitUntil(
        Func<bool> condition, int limitSeconds = StepLimitSeconds, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var end = _clock.Elapsed.TotalSeconds + limitSeconds; !condition(); Thread.Sleep(PollInterval))
        {
            // Checked only while the condition is false, and ends the wait at once, since a dead
            // game would otherwise use up the whole limit.
            if (_players.Find(player => player.HasCrashed) is { } gone)
            {
                throw new TimeoutException($"The game of {gone.Name} ended before: {text}");
            }

            if (_clock.Elapsed.TotalSeconds > end)
            {
                throw new TimeoutException($"After {limitSeconds} s, still not: {text}");
            }
        }
    }

    /// <summary>
    /// Goes to the error stream, because standard output carries the report.
    /// </summary>
    private void Say(string text) => Console.Error.WriteLine($"[{_clock.Elapsed.TotalSeconds,7:F2}] {text}");
}
