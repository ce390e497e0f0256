namespace Alderwake.Client.Core;

/// <summary>Keeps the sprite on its object filled as far as <see cref="fill"/>, and holds a few classic exercises.</summary>
public sealed class TestAny : Component
{
    /// <summary>A tree that is walked by recursion.</summary>
    public sealed record Node(int value, Node? leftNode = null, Node? rightNode = null)
    {
        public int Depth => 1 + Math.Max(leftNode?.Depth ?? 0, rightNode?.Depth ?? 0);

        public void LogInOrder()
        {
            leftNode?.LogInOrder();
            Debug.Log(value);
            rightNode?.LogInOrder();
        }
    }

    /// <summary>A tree that is walked with a stack, and remembers where the walk has been.</summary>
    public sealed record BinaryData(int value, BinaryData? left = null, BinaryData? right = null)
    {
        public bool isSearched { get; private set; }

        public void LogDepthFirst()
        {
            for (var waiting = new Stack<BinaryData?>([this]); waiting.TryPop(out var next); )
            {
                if (next is not { isSearched: false })
                    continue;
                next.isSearched = true;
                Debug.Log(next.value);
                waiting.Push(next.right);
                waiting.Push(next.left);
            }
        }
    }

    public float fill { get; set; } = 1;

    public static long FeiBoNaQie(int n)
    {
        var (current, next) = (1L, 1L);
        for (; n > 1; n--)
            (current, next) = (next, current + next);
        return current;
    }

    /// <summary>The place of a value in a sorted array, or -1. The whole array is searched, whatever the length.</summary>
    public static int FindValue(int[] arr, int value, int length) => Math.Max(-1, Array.BinarySearch(arr, value));

    protected override void OnFrame() => Owner.Get<WorldSprite>()?.Fill = fill;
}
