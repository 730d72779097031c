namespace Quillo.Engine.Save;

// The record types of the stream that the writer emits.
internal enum NrbfRecordType : byte
{
    SerializedStreamHeader = 0,
    ClassWithMembersAndTypes = 5,
    BinaryObjectString = 6,
    MemberReference = 9,
    MessageEnd = 11,
    BinaryLibrary = 12,
    ObjectNull = 10,
    ObjectNullMultiple256 = 13,
    ObjectNullMultiple = 14,
    ArraySinglePrimitive = 15,
    ArraySingleString = 17,
}
