/*
 * Runs Thrift's asynchronous reading and writing over memory streams, blocking until each is done.
 * DeSerialize fills a struct that the caller has made, and Serialize returns a new array; both
 * take their protocol from Compact.
 */
using System.Diagnostics.CodeAnalysis;
using Quellmark.Tables;
using Thrift;
using Thrift.Protocol;
using Thrift.Transport.Client;

namespace Communication;

/// <summary>Turns a struct into bytes of the compact protocol and back.</summary>
public static class ThriftSerialize
{
    /// <summary>
    /// Null bytes leave the struct as it was, which is how DataBase.ParseData(null) ends with an
    /// empty table.
    /// </summary>
    public static void DeSerialize(TBase? tbase, byte[]? bytes)
    {
        if (tbase is null || bytes is null)
            return;

        using var stream = new MemoryStream(bytes, writable: false);
        using var protocol = Compact(input: stream, output: null);
        ThriftStruct.Read(tbase, protocol);
    }

    [return: NotNullIfNotNull(nameof(tbase))]
    public static byte[]? Serialize(TBase? tbase)
    {
        if (tbase is null)
            return null;

        using var stream = new MemoryStream();
        using var protocol = Compact(input: null, output: stream);
        ThriftStruct.Write(tbase, protocol);
        return stream.ToArray();
    }

    private static TCompactProtocol Compact(Stream? input, Stream? output) =>
        new(new TStreamTransport(input, output, new TConfiguration()));
}
