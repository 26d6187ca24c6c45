#!/usr/bin/python3
"""Prints the bytes that RecordTests holds as ForeignTable, using the Debian package python3-thrift."""

from thrift.protocol.TCompactProtocol import TCompactProtocol
from thrift.Thrift import TType
from thrift.transport.TTransport import TMemoryBuffer

buffer = TMemoryBuffer()
out = TCompactProtocol(buffer)


def kind(value):
    kinds = {bool: TType.BOOL, int: TType.I32, float: TType.DOUBLE, str: TType.STRING}
    return {**kinds, list: TType.LIST, dict: TType.MAP, tuple: TType.STRUCT}[type(value)]


def write(value):
    """A tuple of (field id, value) pairs is a struct."""
    if isinstance(value, tuple):
        out.writeStructBegin("")
        for number, field in value:
            out.writeFieldBegin("", kind(field), number)
            write(field)
            out.writeFieldEnd()
        out.writeFieldStop()
        out.writeStructEnd()
    elif isinstance(value, list):
        out.writeListBegin(kind(value[0]), len(value))
        for item in value:
            write(item)
        out.writeListEnd()
    elif isinstance(value, dict):
        out.writeMapBegin(TType.I32, TType.STRING, len(value))
        for key, item in value.items():
            write(key)
            write(item)
        out.writeMapEnd()
    else:
        {bool: out.writeBool, int: out.writeI32, float: out.writeDouble, str: out.writeString}[type(value)](value)


plain = ((1, 7), (2, "蝙蝠"), (3, "m_7"), (5, [-1, 300, 2147483647]), (18, "1"))
unknown = ((4, 1.5), (14, True), (15, {1: "a"}), (16, ((1, [[2]]),)), (300, "far"), (-3, 9))
odd = (*unknown, (9, "not a number"), (8, [1]), (8, [2, 3]), (3, "m_8"), (1, 8))
again = ((1, 7), (3, "second"))
write(((2, "unknown"), (1, [plain, odd, again])))
print(buffer.getvalue().hex().upper())
