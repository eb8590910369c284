using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Toneway.Tools.Levels;

/// <summary>
/// Says what is wrong with a JSON file in the terms of the file itself: where, which member, what it should be and
/// what it is, rather than in the serialiser's terms of types.
/// </summary>
public static partial class JsonFault
{
    private const int SHOWN_VALUE_LENGTH = 24;

    /// <param name="model">The type the text was read as, whose members name what each value should be.</param>
    /// <returns>For example <c>line 3: time must be a number, not "abc"</c>.</returns>
    public static string Describe(JsonException error, string text, Type model)
    {
        var line = $"line {(error.LineNumber ?? 0) + 1}";
        if (string.IsNullOrWhiteSpace(text))
        {
            return $"{line}: the file is empty";
        }

        // The reader's own faults are of the text's form, before any value meets a member.
        if (error.InnerException is JsonException)
        {
            return $"{line}: this is not JSON: {FirstSentence(error.Message)}";
        }

        var (subject, expected, found) = Follow(error.Path ?? "$", text, model);
        return $"{line}: {subject} must be {expected}" + (found is null ? "" : $", not {found}");
    }

    private static string FirstSentence(string message)
    {
        var end = message.IndexOf(". ", StringComparison.Ordinal);
        var sentence = end < 0 ? message.TrimEnd('.') : message[..end];
        return char.ToLowerInvariant(sentence[0]) + sentence[1..];
    }

    /// <summary>Walks the path through the model and the text together.</summary>
    private static (string Subject, string Expected, string? Found) Follow(string path, string text, Type model)
    {
        var subject = "the file";
        var type = model;
        using var document = JsonDocument.Parse(text);
        JsonElement? value = document.RootElement;
        foreach (Match step in PathStep().Matches(path))
        {
            if (step.Groups["index"].Success)
            {
                type = type.IsArray ? type.GetElementType()! : typeof(object);
                subject = $"each of {subject}";
                value = value is { ValueKind: JsonValueKind.Array } list
                    && int.Parse(step.Groups["index"].Value) is var index && index < list.GetArrayLength()
                        ? list[index]
                        : null;
                continue;
            }

            var name = step.Groups["name"].Value;
            var member = type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
            type = member?.PropertyType ?? typeof(object);
            subject = member?.Name ?? name;
            value = value is { ValueKind: JsonValueKind.Object } parent ? Member(parent, name) : null;
        }

        return (subject, Expected(type), value is { } found ? Shown(found) : null);
    }

    private static JsonElement? Member(JsonElement parent, string name)
    {
        foreach (var member in parent.EnumerateObject())
        {
            if (string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                return member.Value;
            }
        }

        return null;
    }

    private static string Expected(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            _ when type == typeof(string) => "text in quotes",
            _ when type == typeof(bool) => "true or false",
            _ when type.IsPrimitive || type == typeof(decimal) => "a number",
            { IsArray: true } => "a list in [ ]",
            _ => "an object in { }",
        };
    }

    private static string Shown(JsonElement value)
    {
        var text = value.GetRawText();
        return text.Length <= SHOWN_VALUE_LENGTH ? text : text[..SHOWN_VALUE_LENGTH] + "…";
    }

    [GeneratedRegex(@"\.(?<name>\w+)|\['(?<name>[^']*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex PathStep();
}
