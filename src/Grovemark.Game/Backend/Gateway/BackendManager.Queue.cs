namespace Grovemark.Game.Backend.Gateway;

public sealed partial class BackendManager
{
    private const float NoDelay = 0.0001f;

    /// <summary>How long the queue holds a call that found no server before it sends it again.</summary>
    private const float UnreachableRetrySeconds = 2;

    private readonly Queue<FunctionQueueElement> _functionQueue = [];
    private float _pauseFunctionQueueUntil;
    private bool _executingFunction;
    private int _callsBehindQueue;
    private bool _flushing;

    /// <summary>The tries that have found no server since one last answered.</summary>
    private int _unreachableTries;

    /// <summary>The calls not yet answered, the one in flight included.</summary>
    public int GetFunctionQueueCount() => _functionQueue.Count;

    public void AddRequestToQueue(FunctionQueueElement element)
    {
        var waiting = _functionQueue.Skip(_executingFunction ? 1 : 0);
        if (!element.Stackable || !waiting.Any(earlier => earlier.TryMerge(element)))
        {
            _functionQueue.Enqueue(element);
        }
    }

    /// <summary>Holds the queue. A pause is never shortened.</summary>
    public void PauseQueueForSeconds(float seconds) =>
        _pauseFunctionQueueUntil = MathF.Max(_pauseFunctionQueueUntil, Time.Real + seconds);

    /// <summary>
    /// For closing the game: sends what waits, each call as soon as the last is answered, with no frames between.
    /// </summary>
    public void FlushFunctionQueue()
    {
        _flushing = true;
        FunctionQueueUpdate();
    }

    private static void CallFunction(
        string name,
        Dictionary<string, object> parameters,
        string failed,
        Action<bool>? result,
        Action<FunctionAnswer>? take = null) =>
        Call(Routes.Function(name), parameters, failed, result, take);

    /// <summary>Several flags travel as the texts "True" and "False".</summary>
    private static string AsText(bool flag) => flag ? bool.TrueString : bool.FalseString;

    private void QueueFunction(string name, Dictionary<string, object> parameters) => AddRequestToQueue(new(name, parameters));

    /// <summary>
    /// Holds back a direct call until all that is queued now has been answered, or it could overtake the call that pays for it.
    /// The player is waiting, so the queue meanwhile ignores its pause and its delays. When a call ahead finds no server, the
    /// direct call is not sent but fails the same way, so that the screen behind it does not wait for the server's return.
    /// </summary>
    private void AfterQueuedCalls(Action send, Action<ServiceError> failed)
    {
        if (_functionQueue.LastOrDefault() is not { } last)
        {
            send();
            return;
        }

        _callsBehindQueue++;
        last.Followers += error =>
        {
            _callsBehindQueue--;
            if (error is null)
            {
                send();
            }
            else
            {
                failed(error);
            }
        };
    }

    private void FunctionQueueUpdate()
    {
        if (!_loggedIn || _executingFunction || !_functionQueue.TryPeek(out var head))
        {
            return;
        }

        if (_flushing || _callsBehindQueue > 0)
        {
            ExecuteQueueFunction(head);
        }
        else if (Time.Real > _pauseFunctionQueueUntil)
        {
            if (head.Delay > NoDelay)
            {
                head.Delay -= Time.UnscaledDelta;
            }
            else
            {
                ExecuteQueueFunction(head);
            }
        }
    }

    /// <summary>
    /// A call that the back end refused is dropped, not sent again: the next read brings the local copy back in line. So is one
    /// that went out and got no answer, since the server may have carried it out, and twice would pay twice. A call that found
    /// no server keeps its place and is sent again later, or the change mirrored locally would be lost.
    /// </summary>
    private void ExecuteQueueFunction(FunctionQueueElement head)
    {
        _executingFunction = true;
        Send(
            Routes.Function(head.Name),
            head.Parameters,
            _ =>
            {
                Log.Info("Backend function success");
                ServerReached();
                QueueFunctionAnswered();
            },
            error =>
            {
                var retried = error.Code == ServiceErrorCode.Unreachable && !_flushing;

                // An outage is reported as it begins, not at every retry; a call that is dropped always is.
                if (!retried || _unreachableTries == 0)
                {
                    AnalyticsManager.TrackError($"{head.Name} backend function error - {error.Code}: {error.Message}");
                }

                if (error.Code != ServiceErrorCode.Unreachable)
                {
                    ServerReached();
                }

                if (retried)
                {
                    _unreachableTries++;
                    QueueFunctionUnanswered(head, error);
                }
                else
                {
                    QueueFunctionAnswered();
                }
            });
    }

    private void ServerReached()
    {
        if (_unreachableTries > 0)
        {
            Log.Info($"The server is reached again, after {_unreachableTries} tries that found none");
            _unreachableTries = 0;
        }
    }

    private void QueueFunctionUnanswered(FunctionQueueElement head, ServiceError error)
    {
        _executingFunction = false;
        PauseQueueForSeconds(UnreachableRetrySeconds);
        var followers = head.Followers;
        head.Followers = null;
        followers?.Invoke(error);
    }

    private void QueueFunctionAnswered()
    {
        _executingFunction = false;
        _functionQueue.Dequeue().Followers?.Invoke(null);
        if (_flushing)
        {
            FunctionQueueUpdate();
        }
    }
}
