/*
 * Attaches custom parsers to options, so that a bad value is answered with what would have been
 * accepted. The enumeration overloads go through Choose and the number overloads through Read;
 * both look at the last token given and hand failures to Refuse, which adds an error to the parse
 * result instead of throwing. A parser still returns a value after refusing, so that value means
 * nothing once the result holds errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Toneway.Tools;

/// <summary>Reads options' values, and says in the user's own words what a wrong one should have been.</summary>
internal static class PlainOptions
{
    /// <summary>Takes one of the enumeration's names, in any case; help shows them in lower case.</summary>
    public static Option<T> OneOf<T>(this Option<T> option)
        where T : struct, Enum
    {
        option.HelpName = string.Join('|', Names<T>());
        // This option cannot hold null, so a missing or refused name turns into the enumeration's
        // zero value.
        option.CustomParser = result => Choose<T>(option, result) ?? default;
        return option;
    }

    /// <summary>Takes one of the enumeration's names, in any case, or nothing.</summary>
    public static Option<T?> OneOf<T>(this Option<T?> option)
        where T : struct, Enum
    {
        option.HelpName = string.Join('|', Names<T>());
        option.CustomParser = result => Choose<T>(option, result);
        return option;
    }

    public static Option<int> WholeNumber(this Option<int> option)
    {
        option.CustomParser = result => Read<int>(option, result, "a whole number");
        return option;
    }

    public static Option<uint> WholeNumber(this Option<uint> option)
    {
        option.CustomParser = result => Read<uint>(option, result, "a whole number, 0 or more");
        return option;
    }

    private static string[] Names<T>()
        where T : struct, Enum =>
        Array.ConvertAll(Enum.GetNames<T>(), name => name.ToLowerInvariant());

    private static T? Choose<T>(Option option, ArgumentResult result)
        where T : struct, Enum
    {
        if (result.Tokens.Count == 0)
        {
            return null;
        }

        var token = result.Tokens[^1].Value;
        // Matching against the names first keeps out numbers, which Enum.Parse alone would accept.
        if (Array.Find(Enum.GetNames<T>(), name => name.Equals(token, StringComparison.OrdinalIgnoreCase)) is { } name)
        {
            return Enum.Parse<T>(name);
        }

        var names = Names<T>();
        // Three names are listed in the form "final, paced or timing".
        Refuse(option, result, token, $"{string.Join(", ", names[..^1])} or {names[^1]}");
        return null;
    }

    private static T Read<T>(Option option, ArgumentResult result, string expected)
        where T : struct, IBinaryInteger<T>
    {
        var token = result.Tokens.Count > 0 ? result.Tokens[^1].Value : "";
        // Digits with an optional leading sign pass, so " 5" and "1,000" are refused, as is a
        // value outside the type's range, such as -1 for a uint.
        if (T.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Refuse(option, result, token, expected);
        return T.Zero;
    }

    private static void Refuse(Option option, ArgumentResult result, string token, string expected) =>
        result.AddError($"{option.Name} must be {expected}, not '{token}'");
}
