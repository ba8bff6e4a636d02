using Engine;

namespace Engine.Tests.Runtime;

public class CodeAheadTests
{
    private abstract class Part
    {
        public abstract int Size();
        public int Twice() => Size() * 2;
    }

    private sealed class Holder : Part
    {
        private int _n;
        public override int Size() => _n;
        public IEnumerable<int> Counting() { for (var i = 0; i < _n; i++) yield return i; }
        public Func<int> Later() => () => _n + 1;
        public T Echo<T>(T value) => value;

        private sealed class Open<T>
        {
            public T? Value;
            public T? Get() => Value;
        }
    }

    /// <summary>
    /// A type's own code, its base class's and its nested routines' and lambdas' are compiled; an abstract
    /// method, a generic method and an open generic type are passed over without failing the rest.
    /// </summary>
    [Fact]
    public void CompilesATypesCodeWithItsBaseAndNestedClassesAndPassesOverWhatCannotBeCompiledAhead()
    {
        var compiled = CodeAhead.Compile(new[] { typeof(Holder), typeof(Holder) });

        // Holder: Size, Counting, Later, its constructor; Part: Twice, its constructor; the routine's
        // class and the lambdas' class with their own members add more. Echo, Part.Size and Open<T> don't count.
        Assert.InRange(compiled, 6, 40);
        Assert.Equal(compiled, CodeAhead.Start(new[] { typeof(Holder) }).Result);
        Assert.Equal(0, CodeAhead.Compile(new[] { typeof(List<>) }));
    }
}
