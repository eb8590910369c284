namespace Excel2Json.Data;

/// <summary>A table, whatever the class of its rows. Finding a key that is not there throws.</summary>
public interface ITableCollection
{
    IEnumerable<TableRow> GetEnumerable();

    object Find(string column, int key);

    object Find(string column, string key);

    void LinkData(TableReader reader);

    bool Has(string column, int key);

    bool Has(string column, string key);
}
