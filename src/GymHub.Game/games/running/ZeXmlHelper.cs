using System.Xml.Serialization;

namespace GymHub.Game.Running;

/// <summary>
/// A record to and from its XML text. The text is made in memory, so its declaration names UTF-16 whatever the
/// file's bytes are; reading goes through a string for the same reason.
/// </summary>
public static class ZeXmlHelper<T> where T : new()
{
    private static readonly XmlSerializer Serializer = new(typeof(T));

    public static string ConvertToXML(T record)
    {
        using var writer = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        Serializer.Serialize(writer, record);
        return writer.ToString();
    }

    /// <summary>The record the text holds; throws <see cref="InvalidOperationException"/> when the text is not one.</summary>
    public static T ConvertToObject(string xml)
    {
        using var reader = new StringReader(xml);
        return (T)(Serializer.Deserialize(reader) ?? new T());
    }
}
