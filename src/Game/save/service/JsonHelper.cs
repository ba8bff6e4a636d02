using System.Text.Json;

namespace Game.Save;

/// <summary>Reads a JSON array reply by wrapping it into an object with one member "array".</summary>
public static class JsonHelper
{
    /// <summary>The array's elements, or null when the text is not a JSON array.</summary>
    public static T[]? getJsonArray<T>(string json)
    {
        var wrapped = "{ \"array\": " + json + "}";
        try
        {
            return JsonUtility.FromJson<Wrapper<T>>(wrapped)?.array;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [Serializable]
    private class Wrapper<T>
    {
        public T[]? array;
    }
}
