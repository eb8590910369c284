namespace Corvane;

/// <summary>The dialect of delimited text: columns are separated by tabs and may stand in double quotes.</summary>
public abstract class CsvFileCommon
{
    private const int DelimiterIndex = 0;
    private const int QuoteIndex = 1;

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
