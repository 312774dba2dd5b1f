/*
 * Keeps one channel's listeners sorted by priority and lets callbacks accept or resign listeners
 * in the middle of a send. A foreach over the channel raises sendDepth, and disposing its Send
 * lowers it. Meanwhile new listeners wait in pending and resigned ones are only marked as purging.
 * When the depth is back at zero, Settle removes the marked ones and inserts the waiting ones.
 */
using System.Runtime.CompilerServices;

namespace QZ.Events;

/// <summary>The listeners of one channel, in calling order. While it is being sent on, changes wait for the outermost send to end.</summary>
internal sealed class ListenerMgr<THandler> where THandler : Delegate
{
    private readonly List<RadioListener<THandler>> listeners = [];
    private readonly List<RadioListener<THandler>> pending = [];
    private int sendDepth;
    private bool hasDeferredChanges;

    public void Accept(THandler h, int priority, bool acceptOnce)
    {
        if (sendDepth == 0)
            Insert(new(h, priority, acceptOnce));
        else if (Find(pending, h) is { } waiting)
            (waiting.priority, waiting.acceptOnce) = (priority, acceptOnce);
        else
            pending.Add(new(h, priority, acceptOnce));

        hasDeferredChanges |= pending.Count > 0;
    }

    public void Resign(THandler h)
    {
        // A handler can be in both lists, if it was accepted again during a send, so both are
        // searched.
        if (Find(pending, h) is { } waiting)
            pending.Remove(waiting);

        if (Find(listeners, h) is { } listener)
            Purge(listener);

        SettleIfIdle();
    }

    public void PurgeAll()
    {
        pending.Clear();
        // Marking is enough to silence the rest of a running send, since MoveNext skips marked
        // listeners.
        listeners.ForEach(Purge);
        SettleIfIdle();
    }

    /// <summary>Starts a send, which the foreach ends even if a callback throws.</summary>
    public Send GetEnumerator()
    {
        sendDepth++;
        return new Send(this);
    }

    private static RadioListener<THandler>? Find(List<RadioListener<THandler>> list, THandler h)
    {
        foreach (var listener in list)
        {
            if (listener.h.Equals(h))
                return listener;
        }

        return null;
    }

    private void Insert(RadioListener<THandler> listener)
    {
        // A handler already listed keeps its old priority and acceptOnce; the new values are
        // ignored.
        if (Find(listeners, listener.h) is not null)
            return;

        // Lower priorities come first and equal ones keep their order of insertion: 5 put into 0,
        // 5, 9 lands at index 2, after the other 5.
        var index = listeners.Count;
        while (index > 0 && listeners[index - 1].priority > listener.priority)
            index--;

        listeners.Insert(index, listener);
        Radio.ListenerCount++;
    }

    private void Purge(RadioListener<THandler> listener) => listener.purging = hasDeferredChanges = true;

    private void SettleIfIdle()
    {
        if (hasDeferredChanges && sendDepth == 0)
            Settle();
    }

    private void Settle()
    {
        hasDeferredChanges = false;
        // Removal comes before insertion, so that a handler resigned and accepted again in one
        // send is not dropped as a duplicate of its old self.
        Radio.ListenerCount -= listeners.RemoveAll(static listener => listener.purging);

        // Newest first: listeners accepted during one send are called in reverse order from then on.
        for (var i = pending.Count - 1; i >= 0; i--)
            Insert(pending[i]);

        pending.Clear();
    }

    /// <summary>Walks the callbacks of one send without allocating.</summary>
    public struct Send(ListenerMgr<THandler> channel) : IDisposable
    {
        private RadioListener<THandler>? current;
        private int next;

        public readonly THandler Current => current!.h;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            // The previous callback has returned by now, so a one-time listener is marked only
            // after its call.
            if (current is { acceptOnce: true })
                channel.Purge(current);

            // The list neither grows nor shrinks while a send is open, so the index stays valid in
            // nested sends too.
            while (next < channel.listeners.Count)
            {
                current = channel.listeners[next++];
                if (!current.purging)
                    return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            channel.sendDepth--;
            channel.SettleIfIdle();
        }
    }
}
