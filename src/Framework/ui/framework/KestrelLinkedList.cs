using System.Collections;

namespace OwnFramework;

/// <summary>
/// A doubly linked list that keeps the nodes it frees and hands them out again, so that adding and
/// removing items over and over makes no new nodes once the list has reached its largest size.
/// </summary>
public sealed class KestrelLinkedList<T> : IEnumerable<T>
{
    private readonly LinkedList<T> m_LinkedList = new();
    private readonly Queue<LinkedListNode<T>> m_CachedNodes = new();

    public int Count => m_LinkedList.Count;

    /// <summary>How many freed nodes wait to be used again.</summary>
    public int CachedNodeCount => m_CachedNodes.Count;

    public LinkedListNode<T>? First => m_LinkedList.First;
    public LinkedListNode<T>? Last => m_LinkedList.Last;

    public LinkedListNode<T> AddFirst(T value)
    {
        var node = AcquireNode(value);
        m_LinkedList.AddFirst(node);
        return node;
    }

    public LinkedListNode<T> AddLast(T value)
    {
        var node = AcquireNode(value);
        m_LinkedList.AddLast(node);
        return node;
    }

    public LinkedListNode<T>? Find(T value) => m_LinkedList.Find(value);

    public bool Contains(T value) => m_LinkedList.Contains(value);

    /// <summary>Removes the first node holding the value; true when one was found.</summary>
    public bool Remove(T value)
    {
        var node = m_LinkedList.Find(value);
        if (node == null) return false;
        Remove(node);
        return true;
    }

    public void Remove(LinkedListNode<T> node)
    {
        m_LinkedList.Remove(node);
        ReleaseNode(node);
    }

    public void Clear()
    {
        var node = m_LinkedList.First;
        while (node != null)
        {
            var next = node.Next;
            m_LinkedList.Remove(node);
            ReleaseNode(node);
            node = next;
        }
    }

    private LinkedListNode<T> AcquireNode(T value)
    {
        if (m_CachedNodes.Count == 0) return new LinkedListNode<T>(value);
        var node = m_CachedNodes.Dequeue();
        node.Value = value;
        return node;
    }

    private void ReleaseNode(LinkedListNode<T> node)
    {
        node.Value = default!;
        m_CachedNodes.Enqueue(node);
    }

    /// <summary>Walks the items from the first to the last without allocating.</summary>
    public LinkedList<T>.Enumerator GetEnumerator() => m_LinkedList.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
