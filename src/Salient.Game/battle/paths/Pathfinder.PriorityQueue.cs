namespace Salient.Game.Battle;

public static partial class Pathfinder
{
    /// <summary>
    /// A binary min-heap of tiles by cost. Its handling of equal costs decides which of two equally cheap routes a unit
    /// takes, which is why the framework's heap cannot stand in for it.
    /// </summary>
    public sealed class PriorityQueue
    {
        readonly List<Node> heap = [];

        public readonly record struct Node(Tile Tile, int Cost);

        public bool IsEmpty => heap.Count == 0;

        public void Clear() => heap.Clear();

        /// <summary>A node never rises above a parent of equal cost.</summary>
        public void Enqueue(Tile tile, int cost)
        {
            int at = heap.Count;
            heap.Add(default);
            for (int parent = (at - 1) / 2; at > 0 && cost < heap[parent].Cost; parent = (at - 1) / 2)
            {
                heap[at] = heap[parent];
                at = parent;
            }
            heap[at] = new Node(tile, cost);
        }

        /// <summary>Takes the cheapest node. Of two children of equal cost, the left one rises.</summary>
        public Node Dequeue()
        {
            var root = heap[0];
            var sinking = heap[^1];
            int remaining = heap.Count - 1;
            int at = 0;
            for (int child = 1; child < remaining; child = 2 * at + 1)
            {
                if (child + 1 < remaining && heap[child + 1].Cost < heap[child].Cost)
                    child++;
                if (heap[child].Cost >= sinking.Cost)
                    break;
                heap[at] = heap[child];
                at = child;
            }
            heap[at] = sinking;
            heap.RemoveAt(remaining);
            return root;
        }
    }
}
