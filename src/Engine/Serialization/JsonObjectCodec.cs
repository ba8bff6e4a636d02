using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// A record class or struct: a JSON object of its saved fields (<see cref="JsonUtility.SerializedFields"/>), in
/// that order. Reading starts from a newly made object; members the text lacks or gives as null keep its value,
/// members the record lacks are skipped. The fields are worked out on first use, so records can hold records
/// of their own kind.
/// </summary>
internal sealed class JsonObjectCodec : JsonCodec
{
    private readonly bool _canMake;
    private readonly object _fieldsLock = new();
    private Member[]? _members;

    public JsonObjectCodec(Type type) : base(type)
    {
        _canMake = type.IsValueType || (!type.IsAbstract && !type.IsInterface && type.GetConstructor(Type.EmptyTypes) != null);
    }

    private sealed class Member
    {
        public required FieldInfo Field { get; init; }
        public required JsonEncodedText Name { get; init; }
        public required byte[] Utf8Name { get; init; }
        public required string Place { get; init; }
        public required JsonCodec Codec { get; init; }
        /// <summary>For a plain number, truth value or enum field: its value written without boxing.</summary>
        public JsonFieldValue? Value { get; init; }
    }

    private Member[] Members => Volatile.Read(ref _members) ?? WorkOutMembers();

    private Member[] WorkOutMembers()
    {
        lock (_fieldsLock)
        {
            if (_members != null) return _members;
            var fields = JsonUtility.SerializedFields(Type);
            var members = new List<Member>(fields.Count);
            foreach (var field in fields)
            {
                // A field that hides an inherited one of the same name takes its place.
                members.RemoveAll(m => m.Field.Name == field.Name);
                members.Add(new Member
                {
                    Field = field,
                    Name = JsonEncodedText.Encode(field.Name, JsonUtility.Encoder),
                    Utf8Name = Encoding.UTF8.GetBytes(field.Name),
                    Place = JsonFailure.MemberPlace(field.Name),
                    Codec = JsonCodecs.For(field.FieldType),
                    Value = JsonFieldValue.For(field),
                });
            }
            Volatile.Write(ref _members, members.ToArray());
            return _members!;
        }
    }

    public override object? Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw CannotConvert(ref reader);
        if (!_canMake) throw new NotSupportedException($"{Type} can't be read: it has no public constructor without parameters.");
        var record = Activator.CreateInstance(Type)!;
        ReadMembers(ref reader, record);
        return record;
    }

    /// <summary>Reads the members of the object at the reader into <paramref name="record"/>, up to the object's end.</summary>
    public void ReadMembers(ref Utf8JsonReader reader, object record)
    {
        var members = Members;
        var next = 0;
        while (true)
        {
            if (!reader.Read()) throw CannotConvert(ref reader);
            if (reader.TokenType == JsonTokenType.EndObject) return;
            var member = Find(ref reader, members, ref next, out var unknownName);
            try
            {
                reader.Read();
                if (member == null)
                {
                    reader.Skip();
                    continue;
                }
                var value = ReadValue(member.Codec, ref reader);
                if (value != null) member.Field.SetValue(record, value);
            }
            catch (JsonException e)
            {
                throw JsonFailure.Within(e, member?.Place ?? JsonFailure.MemberPlace(unknownName!));
            }
        }
    }

    /// <summary>
    /// The member the property name at the reader names, or null with the name when the record has none of that
    /// name; members mostly come in field order, so the next one is tried first.
    /// </summary>
    private static Member? Find(ref Utf8JsonReader reader, Member[] members, ref int next, out string? unknownName)
    {
        unknownName = null;
        var name = UnescapedText(ref reader, out var rented);
        try
        {
            if (next < members.Length && name.SequenceEqual(members[next].Utf8Name)) return members[next++];
            for (var i = 0; i < members.Length; i++)
            {
                if (!name.SequenceEqual(members[i].Utf8Name)) continue;
                next = i + 1;
                return members[i];
            }
            unknownName = Encoding.UTF8.GetString(name);
            return null;
        }
        finally
        {
            GiveBack(rented);
        }
    }

    public override void Write(Utf8JsonWriter writer, object value)
    {
        writer.WriteStartObject();
        foreach (var member in Members)
        {
            if (member.Value is { } plain)
            {
                writer.WritePropertyName(member.Name);
                try
                {
                    CheckDepth(writer);
                    plain.Write(writer, value);
                }
                catch (JsonException e)
                {
                    throw JsonFailure.Within(e, member.Place);
                }
                continue;
            }
            var fieldValue = member.Field.GetValue(value);
            if (fieldValue == null)
            {
                writer.WriteNull(member.Name);
                continue;
            }
            writer.WritePropertyName(member.Name);
            try
            {
                CheckDepth(writer);
                member.Codec.Write(writer, fieldValue);
            }
            catch (JsonException e)
            {
                throw JsonFailure.Within(e, member.Place);
            }
        }
        writer.WriteEndObject();
    }

    public override void Warm(HashSet<JsonCodec> done)
    {
        if (!done.Add(this)) return;
        foreach (var member in Members) member.Codec.Warm(done);
    }
}
