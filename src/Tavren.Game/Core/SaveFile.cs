/*
 * Turns the player's record into bytes and back, and passes them to the machine's storage under
 * one path. Save and SaveSoon both encode before they call the storage, so the bytes show the
 * record as it stood at the call. Load hands Decode to the storage, and Decode throws
 * InvalidDataException for bytes it rejects. No table is named in the data, so Encode and Decode
 * must keep the same order.
 */
using System.Security.Cryptography;

namespace Tavren.Game.Core;

/// <summary>
/// The save record on disk: a signature, a version, the four tables as counted runs of little-endian integers, and a SHA-256
/// of all that.
/// </summary>
public static class SaveFile
{
    public const string Path = "saves/morvanet_saved_data";

    private const int Signature = 0x52564154;
    private const int Version = 1;

    public static GameDataStruct? Load() => Runtime.Current.Machine.Storage.Load(Path, Decode);

    public static bool Save(GameDataStruct record) => Runtime.Current.Machine.Storage.Save(Path, Encode(record));

    public static void SaveSoon(GameDataStruct record) => Runtime.Current.Machine.Storage.SaveSoon(Path, Encode(record));

    private static byte[] Encode(GameDataStruct record)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        void Table<T>(Dictionary<int, T> table, Action<T> writeValue)
        {
            writer.Write(table.Count);
            foreach (var (id, value) in table)
            {
                writer.Write(id);
                writeValue(value);
            }
        }

        writer.Write(Signature);
        writer.Write(Version);
        Table(record.ShopData, writer.Write);
        Table(record.SkinData, writer.Write);
        Table(record.SkinSkillData, flags =>
        {
            writer.Write(flags.Count);
            flags.ForEach(writer.Write);
        });
        Table(record.TrySkinFreeList, writer.Write);
        // The digest is computed before it is written, so it covers all but itself. It has no
        // length prefix: four empty tables give 8 + 16 + 32 = 56 bytes.
        writer.Write(SHA256.HashData(stream.ToArray()));
        return stream.ToArray();
    }

    private static GameDataStruct Decode(byte[] bytes)
    {
        var length = bytes.Length - SHA256.HashSizeInBytes;
        // The length test comes first because fewer than 32 bytes would make the slice's length
        // negative.
        if (length < 0 || !SHA256.HashData(bytes.AsSpan(0, length)).AsSpan().SequenceEqual(bytes.AsSpan(length)))
            throw new InvalidDataException("Its checksum is wrong.");

        using var reader = new BinaryReader(new MemoryStream(bytes, 0, length));

        int Number() => reader.BaseStream.Position + sizeof(int) <= length
            ? reader.ReadInt32()
            : throw new InvalidDataException("It ends too soon.");

        void Table<T>(Dictionary<int, T> table, Func<T> readValue)
        {
            // A count of zero or less reads nothing, and a repeated id keeps its last value.
            for (var left = Number(); left > 0; left--)
                table[Number()] = readValue();
        }

        List<int> Flags()
        {
            var flags = new List<int>();
            for (var left = Number(); left > 0; left--)
                flags.Add(Number());
            return flags;
        }

        if (Number() != Signature || Number() != Version)
            throw new InvalidDataException("It is of an unknown kind or version.");

        var record = new GameDataStruct();
        Table(record.ShopData, Number);
        Table(record.SkinData, Number);
        Table(record.SkinSkillData, Flags);
        // A record that ends after the third table is accepted, and TrySkinFreeList then stays as
        // the constructor left it.
        if (reader.BaseStream.Position < length)
            Table(record.TrySkinFreeList, Number);
        return record;
    }
}
