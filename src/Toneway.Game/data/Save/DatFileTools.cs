using System.Text.Json;

namespace Toneway.Game.Data;

/// <summary>Turns save records into files and back. The encoding is JSON in UTF-8.</summary>
public static class DatFileTools
{
    private static readonly JsonSerializerOptions _format = new() { RespectNullableAnnotations = true };

    public static byte[] ReadFormDat(string path) =>
        File.Exists(path) ? File.ReadAllBytes(path) : throw new FileNotFoundException($"不存在路径：{path}!", path);

    /// <summary>Replaces the file whole or not at all.</summary>
    public static void SaveToDat(string path, byte[] bytes) => AtomicFile.Write(path, bytes);

    public static byte[] Object2Bytes(object value) => JsonSerializer.SerializeToUtf8Bytes(value, _format);

    public static T Bytes2Object<T>(byte[] bytes) => (T)Bytes2Object(bytes, typeof(T));

    /// <param name="type">The class to create. The caller names it; a file never can.</param>
    public static object Bytes2Object(byte[] bytes, Type type) =>
        JsonSerializer.Deserialize(bytes, type, _format) ?? throw new InvalidDataException("The file holds no record.");
}
