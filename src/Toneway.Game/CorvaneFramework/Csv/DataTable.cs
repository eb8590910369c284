using System.Globalization;

namespace Corvane;

/// <summary>The rows of a delimited text, with typed access to their cells.</summary>
public sealed class DataTable
{
    public List<List<string>> rows { get; } = [];

    public List<string> columnNames { get; } = [];

    public int columnNumber { get; set; }

    public string GetString(int row, int col, string defaultValue = "") => Get(row, col, defaultValue);

    public bool GetBool(int row, int col, bool defaultValue = false) => Get(row, col, defaultValue);

    public int GetInt(int row, int col, int defaultValue = 0) => Get(row, col, defaultValue);

    public long GetLong(int row, int col, long defaultValue = 0) => Get(row, col, defaultValue);

    /// <summary>Unlike the other getters, this one also answers the default for text that is no number.</summary>
    public float GetFloat(int row, int col, float defaultValue = 0) =>
        float.TryParse(rows[row][col], CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>Reads a cell written as <c>x_y</c>; any other shape gives zero.</summary>
    public Vector2 GetVector2(int row, int col) =>
        rows[row][col].Split('_') is [var x, var y] ? new Vector2(Parse<float>(x), Parse<float>(y)) : Vector2.Zero;

    private static T Parse<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    private T Get<T>(int row, int col, T defaultValue)
        where T : IParsable<T> => rows[row][col] is { Length: > 0 } cell ? Parse<T>(cell) : defaultValue;
}
