using System.Text.Json.Nodes;

namespace Ludra;

/// <summary>
/// Writes an analytics event as the phone's side expects it: compact JSON in which every value is text.
/// </summary>
public sealed class ReportDataCreator
{
    public JsonObject Result { get; } = [];

    public JsonObject Data { get; } = [];

    public string CreateReportJson(string eventName, string? fieldName, string value)
    {
        Result.Clear();
        Data.Clear();
        if (!string.IsNullOrWhiteSpace(fieldName))
        {
            Data[fieldName] = value;
        }

        Result["eventName"] = eventName;
        Result["data"] = Data;
        return Result.ToJsonString();
    }
}
