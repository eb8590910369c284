namespace Corvane;

/// <summary>The dialect of delimited text: columns are separated by tabs and may stand in double quotes.</summary>
public abstract class CsvFileCommon
{
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private const int DelimiterIndex = 0;
    private const int QuoteIndex = 1;
#pragma warning restore IDE1006

    public char Delimiter
    {
        get => SpecialChars[DelimiterIndex];
        set => SpecialChars[DelimiterIndex] = value;
    }

    public char Quote
    {
        get => SpecialChars[QuoteIndex];
        set => SpecialChars[QuoteIndex] = value;
    }

    protected char[] SpecialChars { get; } = ['\t', '"', '\r', '\n'];
}
