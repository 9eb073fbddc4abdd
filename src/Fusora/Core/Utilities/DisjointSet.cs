namespace Fusora.Core.Utilities;

/// <summary>Union-find over the nodes 0 to n - 1, with path compression.</summary>
public sealed class DisjointSet
{
    const int Root = -1;

    /// <summary>Each node's parent, or <see cref="Root"/>.</summary>
    readonly List<int> s = [];
    int treeCount;

    public DisjointSet(int nodeCount) => Reset(nodeCount);

    public void Reset(int nodeCount)
    {
        s.Clear();
        s.AddRange(Enumerable.Repeat(Root, nodeCount));
        treeCount = nodeCount;
    }

    public int find(int x)
    {
        int root = x;
        while (s[root] != Root)
            root = s[root];

        while (x != root)
        {
            int parent = s[x];
            s[x] = root;
            x = parent;
        }
        return root;
    }

    /// <summary>Hangs the second root under the first.</summary>
    /// <returns>False when both are in one set already.</returns>
    public bool union(int root1, int root2)
    {
        if (find(root1) == find(root2))
            return false;

        s[root2] = root1;
        treeCount--;
        return true;
    }

    /// <summary>The number of disjoint sets.</summary>
    public int size() => treeCount;
}
