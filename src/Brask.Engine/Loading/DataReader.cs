/*
 * Turns JSON values into objects by reflection over stored fields. Read handles one value and lets
 * ReadValue choose by the field's type; an object goes on to TypeOf and Fill, which calls Read
 * again for each member, so nesting is plain recursion. The place grows on the way down, as in
 * "7.Steps[2].Speed", and ends up in the message of a Fault.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Storage;

namespace Brask.Engine.Loading;

/// <summary>
/// Fills objects from one JSON data file. A member is a stored field's name; <c>"$type"</c> picks one of the game's own
/// classes; a text where an object is expected is the address of an asset.
/// </summary>
sealed class DataReader(string file)
{
    public const string TypeMember = "$type";

    [KeptAcrossLaunches]
    static readonly Dictionary<Type, Dictionary<string, FieldInfo>> fieldsByName = [];

    /// <summary>The class that an object of the file names, which has to fit where it stands.</summary>
    public Type TypeOf(JsonElement json, Type expected, string place)
    {
        // Without a named type the field's own class is built, which only works if it can be
        // instantiated and says more than object.
        if (!json.TryGetProperty(TypeMember, out var named))
            return expected.IsAbstract || expected == typeof(object)
                ? throw Fault(place, $"\"{TypeMember}\" is missing")
                : expected;

        string name = named.ToString();
        // Classes in different namespaces may share a short name, so the first that fits the
        // expected type is taken. An unknown name gives an empty group and ends in the fault.
        return Assets.GameTypes[name].FirstOrDefault(type => type.IsAssignableTo(expected))
            ?? throw Fault(place, $"'{name}' is no {expected.Name} of this game");
    }

    public object Fill(object target, JsonElement json, string place)
    {
        var type = target.GetType();
        // Where two stored fields share a name, the first one listed wins; ToDictionary would
        // throw on the second.
        if (!fieldsByName.TryGetValue(type, out var fields))
            fields = fieldsByName[type] = StoredFields.Of(type).DistinctBy(StoredFields.NameOf).ToDictionary(StoredFields.NameOf);

        foreach (var member in json.EnumerateObject())
        {
            if (member.Name == TypeMember)
                continue;
            if (!fields.TryGetValue(member.Name, out var field))
                throw Fault(place, $"{type.Name} has no field '{member.Name}'");
            // Fields that the JSON leaves out keep what they held before. A struct arrives boxed
            // and is changed inside its box, so callers have to use the returned object.
            field.SetValue(target, Read(member.Value, field.FieldType, $"{place}.{member.Name}"));
        }

        (target as IStoreHooks)?.OnAfterRestore();
        return target;
    }

    public object? Read(JsonElement json, Type type, string place)
    {
        try
        {
            // A null for a value type goes on to ReadValue, where a number or a Color, for
            // example, refuses it and so becomes a fault.
            return json.ValueKind == JsonValueKind.Null && !type.IsValueType ? null : ReadValue(json, type, place);
        }
        catch (Exception fault) when (fault is InvalidOperationException or FormatException or ArgumentException
            or OverflowException or IndexOutOfRangeException)
        {
            throw Fault(place, $"{json.GetRawText()} is no {type.Name}");
        }
    }

    /// <summary>
    /// Only builds the exception, so that callers can throw it within an expression.
    /// </summary>
    public AssetException Fault(string place, string problem) => new($"{file}, at {place}: {problem}.");

    object ReadValue(JsonElement json, Type type, string place)
    {
        // The order of these checks matters. Bool, float and double are primitives too and have to
        // come before the whole-number case, and types written as text, such as Color, before a
        // string is taken for an address.
        if (type.IsEnum)
            return Enum.Parse(type, json.GetString()!);
        if (type == typeof(string))
            return json.GetString()!;
        if (type == typeof(bool))
            return json.GetBoolean();
        if (type == typeof(float) || type == typeof(double))
            return Convert.ChangeType(json.GetDouble(), type);
        // A number out of range, such as 300 for a byte, throws an OverflowException here, which
        // Read reports with its place.
        if (type.IsPrimitive)
            return Convert.ChangeType(json.GetInt64(), type);
        if (type == typeof(Color))
            return Color.Hex(json.GetString()!);
        // Too few numbers throw an IndexOutOfRangeException, which Read reports; extra ones are
        // ignored.
        if (type == typeof(Vector2))
            return new Vector2(json[0].GetSingle(), json[1].GetSingle());
        if (type == typeof(Vector3))
            return new Vector3(json[0].GetSingle(), json[1].GetSingle(), json[2].GetSingle());
        if (type == typeof(Curve))
            return ReadCurve(json, Ease.Linear);
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(json, type, place);
        if (type.IsDefined(typeof(HolderAttribute)))
            return ReadHolder(json, type, place);
        if (json.ValueKind == JsonValueKind.String)
            return ReadReference(json.GetString()!, type, place);
        return Fill(StoredFields.Create(TypeOf(json, type, place)), json, place);
    }

    /// <summary>Reads keys of the form [time, value] or [time, value, "ease"].</summary>
    public static Curve ReadCurve(JsonElement json, Ease usual) => json.GetArrayLength() == 0
        ? throw new FormatException("A curve needs a key.")
        : new([.. json.EnumerateArray().Select(key => new CurveKey(
            key[0].GetSingle(), key[1].GetSingle(), key.GetArrayLength() > 2 ? Enum.Parse<Ease>(key[2].GetString()!) : usual))]);

    object ReadList(JsonElement json, Type type, string place)
    {
        var element = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(element, json.GetArrayLength());
        int index = 0;
        // The place is built before index++ takes effect, so the message and the array slot use
        // the same index, from 0.
        foreach (var item in json.EnumerateArray())
            items.SetValue(Read(item, element, $"{place}[{index}]"), index++);
        // For a list type the filled array is passed as the single constructor argument, to be
        // copied from.
        return type.IsArray ? items : Activator.CreateInstance(type, items)!;
    }

    object ReadHolder(JsonElement json, Type type, string place)
    {
        object holder = StoredFields.Create(type);
        var value = type.GetProperty("Value")!;
        // The JSON holds the inner value directly, without a "Value" member, so the place stays
        // the same.
        value.SetValue(holder, Read(json, value.PropertyType, place));
        return holder;
    }

    object ReadReference(string address, Type type, string place)
    {
        try
        {
            return Assets.Load(address, type);
        }
        catch (AssetException fault)
        {
            // The message is wrapped to name the file that holds the reference; its full stop goes
            // because Fault adds one.
            throw Fault(place, fault.Message.TrimEnd('.'));
        }
    }
}
