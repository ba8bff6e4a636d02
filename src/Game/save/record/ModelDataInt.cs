namespace Game.Save;

/// <summary>A counter that never goes below zero.</summary>
public class ModelDataInt
{
    private int _data;

    public ModelDataInt(int value)
    {
        Update(value);
    }

    /// <summary>Sets the count; a negative value is ignored.</summary>
    public void Update(int value)
    {
        if (value >= 0) _data = value;
    }

    /// <summary>Adds a positive value; anything else is ignored.</summary>
    public void Add(int value)
    {
        if (value > 0) _data += value;
    }

    /// <summary>Takes the size of <paramref name="value"/> away, down to 0 at most.</summary>
    public void Cost(int value)
    {
        var size = Math.Abs((long)value);
        _data = size < _data ? (int)(_data - size) : 0;
    }

    /// <summary>Whether the count covers the size of <paramref name="value"/>.</summary>
    public bool IsEnough(int value) => _data >= Math.Abs((long)value);

    public int Get() => _data;
}
