using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Pelmira.Game.Save;

/// <summary>A plain copy of the player's state: what was last saved, and as XML the body of a cloud save.</summary>
public sealed class GameSaveData : PlayerState
{
    private const string NamespaceDeclarations = $"xmlns:xsi=\"{XmlSchema.InstanceNamespace}\" xmlns:xsd=\"{XmlSchema.Namespace}\"";

    // Slow to make, and most runs never need it.
    private static readonly Lazy<XmlSerializer> Serializer = new(() => new XmlSerializer(typeof(GameSaveData)));

    /// <summary>Reads a new copy. Absent elements keep their defaults and unknown ones are skipped.</summary>
    /// <exception cref="FormatException">The text is not a whole saved game.</exception>
    public static GameSaveData FromXml(string xml)
    {
        GameSaveData? copy;
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            copy = Serializer.Value.Deserialize(reader) as GameSaveData;
            while (reader.Read())
            {
                // What follows the root must be well-formed too.
            }
        }
        catch (Exception exception) when (exception is XmlException or InvalidOperationException)
        {
            throw new FormatException("The saved game cannot be read.", exception);
        }

        return copy is not null && SavedValue.All.All(value => value.IsWhole(copy))
            ? copy
            : throw new FormatException("The saved game is incomplete.");
    }

    /// <summary>The text that a cloud save carries: the serialiser's, less its unused namespace declarations.</summary>
    public string ToXml()
    {
        var text = new StringWriter();
        using (var writer = XmlWriter.Create(text, new XmlWriterSettings { Indent = true, NewLineChars = "\n" }))
        {
            Serializer.Value.Serialize(writer, this);
        }

        return text.ToString().Replace(NamespaceDeclarations, "");
    }
}
