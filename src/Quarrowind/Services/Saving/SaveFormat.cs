/*
 * Turns a GameData into the bytes of a save and back. Encode writes by hand a stream heading, a
 * description of the class, the values and an end mark, while Decode leaves the parsing to
 * NrbfDecoder and then checks the result. Both rely on SaveLayout.Members: the class description
 * lists names and types in that order, and the values must follow in the same order, because
 * nothing in the stream labels a primitive value.
 */
using System.Formats.Nrbf;

namespace Quarrowind.Services;

/// <summary>The bytes of a save: a single "GameData" object in the MS-NRBF format.</summary>
public static class SaveFormat
{
    private const string ClassName = "GameData";
    private const string LibraryName = "Quarrowind";
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte PrimitiveMember = 0;
    private const byte StringMember = 1;

    /// <summary>
    /// The format's own numbers for primitive types. A primitive member of a type without an entry
    /// here makes WriteClass throw, so a new kind of member needs its code here and a case in
    /// WriteValues.
    /// </summary>
    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(int)] = 8,
        [typeof(float)] = 11,
    };

    public static byte[] Encode(GameData data)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        WriteHeading(writer);
        WriteClass(writer);
        WriteValues(writer, data);
        writer.Begin(SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    /// <summary>
    /// The save in these bytes, or null when they hold anything else. No type that they name is created.
    /// </summary>
    public static GameData? Decode(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            // Both the class name and the library name must match, so a well-formed stream that
            // holds some other object is refused before its members are read.
            if (root.TypeName is not { FullName: ClassName, AssemblyName.Name: LibraryName })
                return null;
            // Values are fetched by name, so their order in the stream does not matter here. A
            // name that the record lacks throws, which ends in null.
            var data = new GameData(member => root.GetRawValue(member.Name));
            return SaveLayout.Members.Zip(data.Values, Fits).All(fits => fits) ? data : null;
        }
        catch (Exception)
        {
            // The decoder has no one exception for damage: the type depends on which byte is wrong.
            return null;
        }
    }

    /// <summary>
    /// A null counts as a string, since only string members may be empty: null passes for
    /// openingCard but fails for an int. One misfit, such as a float under an int member, rejects
    /// the whole save.
    /// </summary>
    private static bool Fits(SaveMember member, object? value) => member.Type == (value?.GetType() ?? typeof(string));

    private static void Begin(this BinaryWriter writer, SerializationRecordType record) => writer.Write((byte)record);

    private static void WriteHeading(BinaryWriter writer)
    {
        writer.Begin(SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);

        writer.Begin(SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write($"{LibraryName}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");
    }

    private static void WriteClass(BinaryWriter writer)
    {
        var members = SaveLayout.Members;
        writer.Begin(SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(ClassName);
        writer.Write(members.Count);
        foreach (var member in members)
            writer.Write(member.Name);
        // The format wants three separate runs: every name, then a kind byte for each member, then
        // a type code for the primitives alone. Strings need no further code, so they are left out
        // of the last run.
        foreach (var member in members)
            writer.Write(member.Type.IsPrimitive ? PrimitiveMember : StringMember);
        foreach (var member in members.Where(member => member.Type.IsPrimitive))
            writer.Write(PrimitiveCodes[member.Type]);
        writer.Write(LibraryId);
    }

    private static void WriteValues(BinaryWriter writer, GameData data)
    {
        // Object ids must be unique in the stream. The root has 1 and the library 2, so the first
        // string gets 3 and the next 4; nulls and primitives use up no id.
        var lastId = LibraryId;
        foreach (var value in data.Values)
        {
            switch (value)
            {
                case bool flag:
                    writer.Write(flag);
                    break;
                case int whole:
                    writer.Write(whole);
                    break;
                case float real:
                    writer.Write(real);
                    break;
                case string text:
                    writer.Begin(SerializationRecordType.BinaryObjectString);
                    writer.Write(++lastId);
                    writer.Write(text);
                    break;
                default:
                    writer.Begin(SerializationRecordType.ObjectNull);
                    break;
            }
        }
    }
}
