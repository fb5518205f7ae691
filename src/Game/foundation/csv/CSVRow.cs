namespace ZELT;

/// <summary>The fields of one line, neither padded nor trimmed, with each substitute turned back into a comma.</summary>
public sealed class CSVRow(string[] fields, char commaSubstitute)
{
    public readonly string[] fields =
        commaSubstitute == ',' ? fields : Array.ConvertAll(fields, text => text.Replace(commaSubstitute, ','));
}
