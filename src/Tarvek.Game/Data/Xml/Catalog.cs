using System.Text;
using System.Xml;
using System.Xml.Linq;
using Tarvek.Engine;

namespace Tarvek.Game.Data.Xml;

/// <summary>
/// One catalog document: the packaged resource it is read from, its root element, the layout of its
/// collection, and the authoring file its writer produces.
/// </summary>
internal sealed class Catalog<TCollection> where TCollection : new()
{
    private const string SchemaNamespace = "http://www.w3.org/2001/XMLSchema";
    private const string SchemaInstanceNamespace = "http://www.w3.org/2001/XMLSchema-instance";

    private static readonly XmlReaderSettings readerSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        CloseInput = true,
    };

    private static readonly XmlWriterSettings writerSettings = new()
    {
        Indent = true,
        IndentChars = "  ",
        Encoding = new UTF8Encoding(false),
    };

    public Catalog(string resourcePath, string rootName, RecordMap<TCollection> layout, string? authoringFile = null)
    {
        ResourcePath = resourcePath;
        RootName = rootName;
        Layout = layout;
        AuthoringFile = authoringFile;
    }

    /// <summary>Packaged text resource path, without extension ("Data/Characters/UnitData").</summary>
    public string ResourcePath { get; }
    public string RootName { get; }
    public RecordMap<TCollection> Layout { get; }
    /// <summary>
    /// Path below the application data folder that the writer produces ("/Resources/Data/Characters/UnitData.xml");
    /// none for catalogs that are only ever written by hand.
    /// </summary>
    public string? AuthoringFile { get; }

    /// <summary>
    /// Reads the catalog from the first source that serves it. A damaged copy with the packaged catalog behind it
    /// is logged (once) with its file and fault, and the packaged one is read instead; a damaged packaged catalog
    /// throws a <see cref="DamagedCatalogException"/>. An absent resource, or a damaged copy with nothing packaged
    /// behind it, throws as the reader does.
    /// </summary>
    public TCollection Load()
    {
        var sources = Resources.LoadEvery<TextAsset>(ResourcePath);
        if (sources.Length == 0) throw new FileNotFoundException($"Catalog resource '{ResourcePath}' was not found.", ResourcePath);
        for (int i = 0; ; i++)
        {
            try { return Parse(sources[i].Text); }
            catch (Exception e) when (IsDocumentFault(e))
            {
                if (sources[i].IsPackaged) throw new DamagedCatalogException(ResourcePath, e);
                if (Array.FindIndex(sources, i + 1, s => s.IsPackaged) < 0) throw;
                bool firstReport;
                var reported = reportedDamage.GetOrCreateValue(Resources.ChainIdentity);
                lock (reported) firstReport = reported.Add(sources[i].Origin + "\n" + e.Message);
                if (firstReport)
                    Log.Warning($"Catalog file '{sources[i].Origin}' is damaged ({e.Message}); the packaged catalog is used.");
            }
        }
    }

    // Once per chain of providers: a flow that serves its own files (a test) hears of their damage itself.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<object, HashSet<string>> reportedDamage = new();

    private static bool IsDocumentFault(Exception e) =>
        e is XmlException or FormatException or OverflowException or InvalidOperationException or ArgumentException;

    public TCollection Parse(string text) =>
        Parse(new StringReader(text.Length > 0 && text[0] == '\uFEFF' ? text.Substring(1) : text));

    /// <summary>Parses a whole document; the text reader is released whether the parse succeeds or fails.</summary>
    public TCollection Parse(TextReader text)
    {
        XElement root;
        using (text)
        using (var reader = XmlReader.Create(text, readerSettings))
        {
            root = XElement.Load(reader);
        }
        if (root.Name.LocalName != RootName)
            throw new XmlException($"Expected the root element '{RootName}' but the document has '{root.Name.LocalName}'.");
        return Layout.Read(root);
    }

    /// <summary>Writes the document to a writer the caller keeps; it is flushed, not closed.</summary>
    public void Write(TextWriter output, TCollection collection)
    {
        using var writer = XmlWriter.Create(output, writerSettings);
        Write(writer, collection);
    }

    /// <summary>Writes the collection to the authoring file below <paramref name="dataFolder"/>, replacing it.</summary>
    public string Save(string dataFolder, TCollection collection)
    {
        var path = dataFolder + (AuthoringFile ?? throw new InvalidOperationException($"The '{RootName}' catalog has no writer."));
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var writer = XmlWriter.Create(stream, writerSettings))
        {
            Write(writer, collection);
        }
        Log.Info("Saved XML to " + path);
        return path;
    }

    private void Write(XmlWriter writer, TCollection collection)
    {
        writer.WriteStartDocument();
        writer.WriteStartElement(RootName);
        writer.WriteAttributeString("xmlns", "xsd", null, SchemaNamespace);
        writer.WriteAttributeString("xmlns", "xsi", null, SchemaInstanceNamespace);
        Layout.WriteFields(writer, collection);
        writer.WriteEndElement();
        writer.WriteEndDocument();
    }
}
