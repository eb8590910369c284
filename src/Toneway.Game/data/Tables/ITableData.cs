namespace Excel2Json.Data;

/// <summary>A table row that can describe itself, for logs and debugging.</summary>
public interface ITableData
{
    string ToFullString();

    string ToSimpleString();
}
