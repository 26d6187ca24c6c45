using Thrift.Protocol;

namespace Quellmark.Tables;

/// <summary>The base of every generated struct: reading and writing for a protocol that never has to wait.</summary>
public abstract class ThriftStruct
{
    public virtual void Read(TProtocol iprot) => Read((TBase)this, iprot);

    public virtual void Write(TProtocol oprot) => Write((TBase)this, oprot);

    internal static void Read(TBase value, TProtocol protocol) => value.ReadAsync(protocol).GetAwaiter().GetResult();

    internal static void Write(TBase value, TProtocol protocol) => value.WriteAsync(protocol).GetAwaiter().GetResult();
}
