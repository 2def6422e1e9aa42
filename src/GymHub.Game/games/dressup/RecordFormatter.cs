using System.Text;

namespace GymHub.Game.DressUp;

/// <summary>Turns a stored record into Base64 text and back: a marker, the record's type tag and its fields.</summary>
public sealed class RecordFormatter
{
    private const string Marker = "GHR1";

    public string Encode<T>(T record) where T : IStoredRecord<T>
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Marker);
            writer.Write(T.TypeTag);
            record.Write(writer);
        }
        return Convert.ToBase64String(bytes.ToArray());
    }

    /// <exception cref="InvalidDataException">The text is not Base64, not a record, a record of another type, or cut short.</exception>
    public T Decode<T>(string text) where T : IStoredRecord<T>
    {
        byte[] bytes;
        try { bytes = Convert.FromBase64String(text); }
        catch (FormatException e) { throw new InvalidDataException("the stored text is not Base64", e); }
        using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
        try
        {
            if (reader.ReadString() != Marker) throw new InvalidDataException("the stored text is not a saved record");
            var tag = reader.ReadString();
            if (tag != T.TypeTag) throw new InvalidDataException($"the stored record is a '{tag}', not a '{T.TypeTag}'");
            var record = T.Read(reader);
            if (reader.BaseStream.Position != bytes.Length) throw new InvalidDataException("the stored record has bytes past its end");
            return record;
        }
        catch (EndOfStreamException e) { throw new InvalidDataException("the stored record is cut short", e); }
        // A damaged length prefix: too long a number, or a negative one.
        catch (Exception e) when (e is FormatException or IOException) { throw new InvalidDataException("the stored record is damaged", e); }
    }
}
