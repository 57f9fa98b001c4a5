using System.Xml;
using System.Xml.Linq;

namespace Tarvek.Game.Data.Xml;

/// <summary>
/// How one record type sits in a catalog document: one child element per field, named like the field.
/// Reading matches children by name in any order, skips what the record does not have and leaves absent
/// fields at the record's defaults; writing emits the fields in declaration order.
/// </summary>
internal sealed class RecordMap<T> where T : new()
{
    private readonly List<(string name, Action<T, XElement> read, Action<T, XmlWriter> write)> fields = new();
    private readonly Dictionary<string, Action<T, XElement>> readersByName = new(StringComparer.Ordinal);

    public RecordMap<T> String(string name, Func<T, string> get, Action<T, string> set) =>
        Add(name, (r, e) => set(r, e.Value), (r, w) => w.WriteString(get(r) ?? ""));

    public RecordMap<T> Int(string name, Func<T, int> get, Action<T, int> set) =>
        Add(name, (r, e) => set(r, Parse(e, XmlConvert.ToInt32)), (r, w) => w.WriteString(XmlConvert.ToString(get(r))));

    public RecordMap<T> Float(string name, Func<T, float> get, Action<T, float> set) =>
        Add(name, (r, e) => set(r, Parse(e, XmlConvert.ToSingle)), (r, w) => w.WriteString(XmlConvert.ToString(get(r))));

    /// <summary>"true"/"false" are written; "1"/"0" are also accepted on reading.</summary>
    public RecordMap<T> Bool(string name, Func<T, bool> get, Action<T, bool> set) =>
        Add(name, (r, e) => set(r, Parse(e, XmlConvert.ToBoolean)), (r, w) => w.WriteString(XmlConvert.ToString(get(r))));

    /// <summary>A field that is itself a record: a child element holding the inner record's own children.</summary>
    public RecordMap<T> Record<TInner>(string name, RecordMap<TInner> inner, Func<T, TInner> get, Action<T, TInner> set)
        where TInner : new() =>
        Add(name, (r, e) => set(r, inner.Read(e)), (r, w) => inner.WriteFields(w, get(r)));

    /// <summary>A list field: a container element holding one item element per entry.</summary>
    public RecordMap<T> List<TItem>(string containerName, string itemName, RecordMap<TItem> item,
        Func<T, List<TItem>> get, Action<T, List<TItem>> set) where TItem : new() =>
        Add(containerName, (r, e) => set(r, item.ReadList(e, itemName)), (r, w) => item.WriteList(w, itemName, get(r)));

    public T Read(XElement element)
    {
        var record = new T();
        foreach (var child in element.Elements())
            if (readersByName.TryGetValue(child.Name.LocalName, out var read)) read(record, child);
        return record;
    }

    /// <summary>The records of the item elements inside a container, in document order; other children are skipped.</summary>
    public List<T> ReadList(XElement? container, string itemName)
    {
        var list = new List<T>();
        if (container == null) return list;
        foreach (var child in container.Elements())
            if (child.Name.LocalName == itemName) list.Add(Read(child));
        return list;
    }

    public void Write(XmlWriter writer, string elementName, T record)
    {
        writer.WriteStartElement(elementName);
        WriteFields(writer, record);
        writer.WriteEndElement();
    }

    public void WriteList(XmlWriter writer, string itemName, List<T>? records)
    {
        if (records == null) return;
        foreach (var record in records) Write(writer, itemName, record);
    }

    public void WriteFields(XmlWriter writer, T record)
    {
        foreach (var (name, _, write) in fields)
        {
            writer.WriteStartElement(name);
            write(record, writer);
            writer.WriteEndElement();
        }
    }

    private RecordMap<T> Add(string name, Action<T, XElement> read, Action<T, XmlWriter> write)
    {
        fields.Add((name, read, write));
        readersByName[name] = read;
        return this;
    }

    // Name the element in the message: a catalog with a typo in one value should point at it.
    private static TValue Parse<TValue>(XElement element, Func<string, TValue> parse)
    {
        try { return parse(element.Value); }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw new FormatException($"Element '{element.Name.LocalName}' holds '{element.Value}', which is not a valid value: {e.Message}", e);
        }
    }
}
