namespace Game.Core;

/// <summary>
/// Draws values with given probabilities without the streaks of independent draws: a bag holds each
/// value's index in proportion to its probability, shuffled; entries are handed out until the bag is
/// empty, then it is refilled and reshuffled.
/// </summary>
public class RandomPool
{
    private const string invalidArguments = "*** RandomPool.Exception :: 指定形参无效 !";

    public float[] probabilities;
    public object?[] values;

    /// <summary>The full bag: value index i repeated probabilities[i] × scale times, shuffled once.</summary>
    public int[] template;

    private List<int> activedRdIdxBox = new();

    /// <summary>The run of one value's index in the template, while it is built.</summary>
    private sealed class RBpbbItem
    {
        public int count;
        public int start;
        public int end;
    }

    public RandomPool(float[] probabilities, object?[] values, int scale = 100, int shuffleTimes = 1)
    {
        if (probabilities == null || values == null || probabilities.Length == 0 || probabilities.Length != values.Length)
            throw new ArgumentException(invalidArguments);
        this.probabilities = probabilities;
        this.values = values;

        var runs = new RBpbbItem[probabilities.Length];
        var total = 0;
        for (var i = 0; i < probabilities.Length; i++)
        {
            var count = Math.Max(0, (int)Math.Round(probabilities[i] * scale, MidpointRounding.ToEven));
            runs[i] = new RBpbbItem { count = count, start = total, end = total + count };
            total += count;
        }
        template = new int[total];
        for (var i = 0; i < runs.Length; i++)
            for (var k = runs[i].start; k < runs[i].end; k++) template[k] = i;
        _shuffleRandomPool(template, shuffleTimes);
    }

    /// <summary>The bag in use, refilled (one shuffle pass) when empty.</summary>
    public List<int> _activedRdIdxBox
    {
        get
        {
            if (activedRdIdxBox.Count == 0) ReloadRandomPool();
            return activedRdIdxBox;
        }
    }

    /// <summary>
    /// Refills the bag when it is empty, then takes out and returns the entry at <paramref name="index"/>
    /// modulo the bag's count. Null when every probability is zero.
    /// </summary>
    public object? PopValueFromRandomPool(int index = 0, int shuffleTimes = 1)
    {
        if (activedRdIdxBox.Count == 0) ReloadRandomPool(shuffleTimes);
        if (activedRdIdxBox.Count == 0) return null;
        var at = index % activedRdIdxBox.Count;
        var value = values[activedRdIdxBox[at]];
        activedRdIdxBox.RemoveAt(at);
        return value;
    }

    /// <summary>The value of the bag entry at <paramref name="index"/> without taking it out; null outside the bag.</summary>
    public object? GetValueFromRandomPool(int index) =>
        index >= 0 && index < activedRdIdxBox.Count ? values[activedRdIdxBox[index]] : null;

    public void SwapRandomPoolValue(int a, int b)
    {
        var count = activedRdIdxBox.Count;
        if (a < 0 || a == b || a >= count || b < 0 || b >= count) return;
        _swap(activedRdIdxBox, a, b);
    }

    /// <summary>The number of entries left in the bag.</summary>
    public int GetRandomPoolLength() => activedRdIdxBox.Count;

    /// <summary>The bag becomes a copy of the template, shuffled <paramref name="shuffleTimes"/> passes.</summary>
    public void ReloadRandomPool(int shuffleTimes = 1)
    {
        activedRdIdxBox = new List<int>(template);
        _shuffleRandomPool(activedRdIdxBox, shuffleTimes);
    }

    public void ShuffleRandomPool(int shuffleTimes = 1) => _shuffleRandomPool(activedRdIdxBox, shuffleTimes);

    // ---- shuffles, usable on any list ----

    /// <summary>Each pass: a cut at a random place, a perfect shuffle, then a random shuffle.</summary>
    public static void _shuffleRandomPool<T>(IList<T> list, int times = 1)
    {
        if (list.Count < 2) return;
        for (var t = 0; t < times; t++)
        {
            _cutShuffle(list, RandomSource.Range(0, list.Count - 1), 1);
            _perfectShuffle(list, 1);
            _randomShuffle(list, 1);
        }
    }

    /// <summary>Each pass swaps every entry k with the entry at (cut + k) modulo the count; a cut of 0 changes nothing.</summary>
    public static void _cutShuffle<T>(IList<T> list, int cut, int times = 1)
    {
        var c = list.Count;
        if (c == 0) return;
        var offset = ((cut % c) + c) % c;
        for (var t = 0; t < times; t++)
            for (var k = 0; k < list.Count; k++)
                _swap(list, k, (offset + k) % list.Count);
    }

    /// <summary>
    /// The in-shuffle, in place with constant extra space: the halves A and B of 2n entries become
    /// B1, A1, B2, A2, …, Bn, An. Of an odd count the last entry stays where it is.
    /// </summary>
    public static void _perfectShuffle<T>(IList<T> list, int times = 1)
    {
        for (var t = 0; t < times; t++)
        {
            var start = 0;
            var end = list.Count / 2 * 2 - 1;
            while (start < end)
            {
                var len = end - start + 1;
                var p = 3;
                var k = 1;
                while (p - 1 <= len)
                {
                    p *= 3;
                    k++;
                }
                var half = len / 2;
                var m = (p / 3 - 1) / 2;
                _leftRotate(list, start + m, start + half - 1, start + m + half - 1);
                for (int i = 0, leader = 1; i < k - 1; i++, leader *= 3) _cycle(list, leader, start, 2 * m);
                start += 2 * m;
            }
        }
    }

    /// <summary>
    /// Each pass swaps every entry with a random one. With three or more entries the drawn position
    /// differs from the one drawn before, so no place is picked twice in a row; every place can be drawn.
    /// </summary>
    public static void _randomShuffle<T>(IList<T> list, int times = 1)
    {
        var count = list.Count;
        if (count < 2) return;
        var previous = 0;
        for (var t = 0; t < times; t++)
        {
            for (var k = 0; k < count; k++)
            {
                var j = count >= 3 ? _randomDif(previous, 0, count) : RandomSource.Range(0, count);
                _swap(list, j, k);
                previous = j;
            }
        }
    }

    /// <summary>Turns the slice from <paramref name="start"/> to <paramref name="end"/> left so that <paramref name="middle"/> + 1 comes first.</summary>
    public static void _leftRotate<T>(IList<T> list, int start, int middle, int end)
    {
        _reverse(list, start, middle);
        _reverse(list, middle + 1, end);
        _reverse(list, start, end);
    }

    public static void _reverse<T>(IList<T> list, int start, int end)
    {
        while (start < end) _swap(list, start++, end--);
    }

    /// <summary>
    /// Moves the entries along the cycle of <paramref name="leader"/> under doubling modulo
    /// <paramref name="modulus"/> + 1, positions counted from 1 at <paramref name="start"/>.
    /// </summary>
    public static void _cycle<T>(IList<T> list, int leader, int start, int modulus)
    {
        var mod = modulus + 1;
        if (mod < 3) return;
        var lifted = list[start + leader - 1];
        var i = leader;
        while (true)
        {
            i = i * 2 % mod;
            if (i == leader)
            {
                list[start + leader - 1] = lifted;
                return;
            }
            (list[start + i - 1], lifted) = (lifted, list[start + i - 1]);
        }
    }

    public static void _swap<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    /// <summary>
    /// A random integer from <paramref name="min"/> up to but not including <paramref name="max"/> that
    /// differs from <paramref name="previous"/> when the range holds another value; it never loops.
    /// </summary>
    public static int _randomDif(int previous, int min, int max)
    {
        if (max - min <= 1) return min;
        if (previous < min || previous >= max) return RandomSource.Range(min, max);
        var r = RandomSource.Range(min, max - 1);
        return r >= previous ? r + 1 : r;
    }

    /// <summary>
    /// A plain weighted draw: the index whose share of the total holds a uniform draw from 0 to the
    /// total; a draw exactly on a boundary belongs to the next weight. −1 for no weights.
    /// </summary>
    public static int FastRandomWithProbabilities(float[] weights)
    {
        var total = 0f;
        foreach (var w in weights) total += w;
        var r = RandomSource.Range(0f, total);
        for (var i = 0; i < weights.Length; i++)
        {
            if (r < weights[i]) return i;
            r -= weights[i];
        }
        return weights.Length - 1;
    }
}
