/*
 * Turns packet types into byte layouts by reflection. Of finds a type's layout in a cache that
 * starts with the simple types, or builds it on first use: an enum borrows that of its underlying
 * integer, and a struct goes to OfRecord, which calls Of or OfArray for its fields until it
 * reaches simple types. The delegates of a finished layout call those of its parts, handing each a
 * slice of exactly its size.
 */
using System.Collections.Concurrent;
using System.Reflection;
using static System.Buffers.Binary.BinaryPrimitives;

namespace OkrumSocket;

/// <summary>
/// How one type lies on the wire: little-endian and without padding. A record is its fields in the order they are
/// declared, so the declaration is the format. Writers get zeroed bytes; readers and writers get exactly their own size.
/// </summary>
sealed record WireLayout(int Size, Action<Span<byte>, object> Write, Func<ReadOnlySpan<byte>, object> Read)
{
    const BindingFlags AllFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>
    /// A bool takes four bytes, and anything but zero reads as true. A primitive missing here, such
    /// as short or double, is refused by OfRecord.
    /// </summary>
    static readonly ConcurrentDictionary<Type, WireLayout> layouts = new()
    {
        [typeof(byte)] = new(1, (to, value) => to[0] = (byte)value, from => from[0]),
        [typeof(sbyte)] = new(1, (to, value) => to[0] = (byte)(sbyte)value, from => (sbyte)from[0]),
        [typeof(ushort)] = new(2, (to, value) => WriteUInt16LittleEndian(to, (ushort)value), from => ReadUInt16LittleEndian(from)),
        [typeof(int)] = new(4, (to, value) => WriteInt32LittleEndian(to, (int)value), from => ReadInt32LittleEndian(from)),
        [typeof(uint)] = new(4, (to, value) => WriteUInt32LittleEndian(to, (uint)value), from => ReadUInt32LittleEndian(from)),
        [typeof(long)] = new(8, (to, value) => WriteInt64LittleEndian(to, (long)value), from => ReadInt64LittleEndian(from)),
        [typeof(ulong)] = new(8, (to, value) => WriteUInt64LittleEndian(to, (ulong)value), from => ReadUInt64LittleEndian(from)),
        [typeof(float)] = new(4, (to, value) => WriteSingleLittleEndian(to, (float)value), from => ReadSingleLittleEndian(from)),
        [typeof(bool)] = new(4, (to, value) => WriteInt32LittleEndian(to, (bool)value ? 1 : 0), from => ReadInt32LittleEndian(from) != 0),
        [typeof(string)] = new(
            PacketConvert.TextSize, (to, value) => KestavFunction.ToBytes((string)value, to), from => KestavFunction.ToString(from)),
    };

    /// <summary>
    /// Threads that ask at once may each build a layout; one is kept, and they are interchangeable.
    /// </summary>
    public static WireLayout Of(Type type) =>
        layouts.GetOrAdd(type, static type => type.IsEnum ? Of(type.GetEnumUnderlyingType()) : OfRecord(type));

    static WireLayout OfRecord(Type type)
    {
        if (!type.IsValueType || type.IsPrimitive)
            throw new ArgumentException($"{type} has no place in a packet.");

        var fields = new List<(FieldInfo Field, int Offset, WireLayout Layout)>();
        int size = 0;
        // GetFields promises no order, so sorting by token restores the declaration order that the
        // format depends on.
        foreach (var field in type.GetFields(AllFields).OrderBy(field => field.MetadataToken))
        {
            // An array field needs FixedCount for its length; without it Of meets a class and
            // throws.
            var layout = field.GetCustomAttribute<FixedCountAttribute>() is { } array
                ? OfArray(field.FieldType, array.Count)
                : Of(field.FieldType);
            // The size so far is the field's offset: in stSYNC_BOARD_INFO the int lies at 0, the
            // five ints at 4, and the record ends at 24.
            fields.Add((field, size, layout));
            size += layout.Size;
        }

        return new(size, WriteFields, ReadFields);

        void WriteFields(Span<byte> to, object record)
        {
            foreach (var (field, offset, layout) in fields)
            {
                // A null string or array is skipped, which leaves its bytes zero.
                if (field.GetValue(record) is { } value)
                    layout.Write(to.Slice(offset, layout.Size), value);
            }
        }

        object ReadFields(ReadOnlySpan<byte> from)
        {
            // Stays boxed while SetValue fills it; unboxing would fill a copy.
            object record = Activator.CreateInstance(type)!;
            foreach (var (field, offset, layout) in fields)
                field.SetValue(record, layout.Read(from.Slice(offset, layout.Size)));
            return record;
        }
    }

    static WireLayout OfArray(Type type, int count)
    {
        var element = Of(type.GetElementType()!);
        return new(count * element.Size, WriteElements, ReadElements);

        void WriteElements(Span<byte> to, object value)
        {
            var array = (Array)value;
            // A shorter array leaves zeros at the end; a longer one is cut at count.
            for (int i = 0; i < Math.Min(count, array.Length); i++)
                element.Write(to.Slice(i * element.Size, element.Size), array.GetValue(i)!);
        }

        object ReadElements(ReadOnlySpan<byte> from)
        {
            // Has count elements even if the writer had fewer; the rest are read from its zeros.
            var array = Array.CreateInstanceFromArrayType(type, count);
            for (int i = 0; i < count; i++)
                array.SetValue(element.Read(from.Slice(i * element.Size, element.Size)), i);
            return array;
        }
    }
}
