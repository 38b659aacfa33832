namespace Salient.Game.Foundation;

/// <summary>The first byte of each kind of record in an MS-NRBF stream.</summary>
enum NrbfRecord : byte
{
    Header = 0,
    ClassWithId = 1,
    UntypedSystemClass = 2,
    UntypedClass = 3,
    SystemClass = 4,
    Class = 5,
    String = 6,
    Array = 7,
    BoxedPrimitive = 8,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    FewNulls = 13,
    ManyNulls = 14,
    PrimitiveArray = 15,
    ObjectArray = 16,
    StringArray = 17,
}

/// <summary>The format's codes for the values that stand in place, without a record of their own.</summary>
enum NrbfPrimitive : byte
{
    /// <summary>Not a primitive: the value is a record.</summary>
    None = 0,
    Boolean = 1,
    Byte = 2,
    Char = 3,
    Decimal = 5,
    Double = 6,
    Int16 = 7,
    Int32 = 8,
    Int64 = 9,
    SByte = 10,
    Single = 11,
    TimeSpan = 12,
    DateTime = 13,
    UInt16 = 14,
    UInt32 = 15,
    UInt64 = 16,
}
