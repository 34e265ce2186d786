/// <summary>
/// A designer's table: "[name]" opens a section (one per row, "0" upwards), and every other line is "Column=value".
/// A malformed table raises an <see cref="InvalidDataException"/> that names the file, the section and the column.
/// </summary>
public abstract class BaseData
{
    private readonly Dictionary<string, Dictionary<string, string>> m_dictData = [];
    private string fileName = "";

    protected BaseData(string fileName) => InitData(fileName);

    /// <summary>The number of sections.</summary>
    public int m_Num => m_dictData.Count;

    public IReadOnlyCollection<string> SectionNames => m_dictData.Keys;

    public static string GetDataFilePath(string fileName) => "Datas/" + fileName;

    /// <summary>Reads the file anew. A missing file is a table without rows.</summary>
    public void InitData(string fileName)
    {
        this.fileName = fileName;
        m_dictData.Clear();

        var section = "";
        var text = App.Assets.Find<PackagedFile>(GetDataFilePath(fileName))?.ReadText() ?? "";
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line[0] == '[')
                section = AddSection(line);
            else
                AddColumn(section, line);
        }
    }

    /// <summary>Builds one model per row, from the row's index and its section name.</summary>
    public List<TRow> ReadRows<TRow>(Func<int, string, TRow> build) =>
        [.. Enumerable.Range(0, m_Num).Select(index => build(index, index.ToText()))];

    protected string GetText(string section, string column) =>
        m_dictData.TryGetValue(section, out var columns) && columns.TryGetValue(column, out var value)
            ? value
            : throw Fault(section, column, "there is no such entry");

    protected int GetInt(string section, string column) => Get(section, column, TableText.ParseInt);

    protected float GetFloat(string section, string column) => Get(section, column, TableText.ParseFloat);

    protected TValue Get<TValue>(string section, string column, Func<string, TValue> parse)
    {
        try
        {
            return parse(GetText(section, column));
        }
        catch (FormatException malformed)
        {
            throw Fault(section, column, malformed.Message);
        }
    }

    private string AddSection(string header)
    {
        if (header.Length < 2)
            throw new InvalidDataException($"{fileName}: a section header is not closed.");

        var section = header[1..^1].Trim();
        return m_dictData.TryAdd(section, [])
            ? section
            : throw new InvalidDataException($"{fileName}, section [{section}]: the section appears twice.");
    }

    private void AddColumn(string section, string line)
    {
        if (line.Split('=', 2) is not [var column, var value])
            throw Fault(section, line, "the line has no \"=\"");
        if (!m_dictData.TryGetValue(section, out var columns))
            throw Fault(section, column, "the line stands before the first section");
        if (!columns.TryAdd(column, value))
            throw Fault(section, column, "the column appears twice");
    }

    private InvalidDataException Fault(string section, string column, string problem) =>
        new($"{fileName}, section [{section}], column {column}: {problem}.");
}
