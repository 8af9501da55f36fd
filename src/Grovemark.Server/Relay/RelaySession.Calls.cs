/*
 * Passes remote calls between peers and queues those meant only for an object's holder. RouteCall
 * adds to the target's queue, FinishCalls takes finished calls off its front, and HandOver has the
 * rest repeated to the new holder. The session's queues share one byte budget, so whatever adds or
 * drops a call must also change the count.
 */
namespace Grovemark.Server.Relay;

// Remote calls. One meant for an object's holder is kept until that holder has sent its effects, so that it is not
// lost when the holder leaves or loses the object in between.
internal sealed partial class RelaySession
{
    private int _waitingCallBytes;

    private void RouteCall(RelayPeer sender, ref WireReader reader)
    {
        // Taken before the id and routing are read, so that the forwarded copy still carries both.
        var whole = reader.Rest;
        var target = Find(reader.Id());
        var routing = (CallRouting)reader.Byte();
        bool senderHolds = target?.Record.Holder == sender.Player;
        if (target is null || ((routing & CallRouting.FromHolderOnly) != 0 && !senderHolds))
        {
            return;
        }

        _message.Begin(RelayMessage.Call).Natural(sender.Player).Bytes(whole);
        if ((routing & CallRouting.ToHolderOnly) == 0)
        {
            Broadcast(_message, sender);
        }
        else if (!(senderHolds && (routing & CallRouting.RanOnSender) != 0)
            && _waitingCallBytes + _message.Length <= limits.WaitingCallBytesPerSession)
        {
            _waitingCallBytes += _message.Length;
            target.WaitingCalls.Enqueue(_message.Written.ToArray());
            // With no holder seated, the call only waits for the next hand-over.
            FindPeer(target.Record.Holder)?.Channel.SendReliable(_message);
        }
    }

    private void FinishCalls(RelayPeer sender, NetworkId id, int count)
    {
        // A former holder's late report must not drop calls already repeated to the next one.
        if (FindHeldBy(sender, id) is { } held)
        {
            DropWaitingCalls(held, count);
        }
    }

    private void RepeatWaitingCalls(RelayObject target, RelayPeer holder)
    {
        foreach (byte[] call in target.WaitingCalls)
        {
            holder.Channel.SendReliable(_message.Clear().Bytes(call));
        }
    }

    private void DropWaitingCalls(RelayObject target, int count)
    {
        // A count of 5 on a queue of 2 drops both and stops.
        for (; count > 0 && target.WaitingCalls.TryDequeue(out byte[]? call); count--)
        {
            _waitingCallBytes -= call.Length;
        }
    }
}
