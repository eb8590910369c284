namespace Corvane;

/// <summary>Small helpers for transforms, angles, dates, files and curves.</summary>
public static partial class StaticUtlis
{
    /// <summary>What the player's clock showed when 1970 began in UTC.</summary>
    public static DateTime ZeroTimeStampDateTime => TimeStampToDateTime(0);

    private static TimeZoneInfo LocalZone => App.Host.Calendar.LocalTimeZone;

    /// <summary>Puts the transform at its parent's origin, unturned and unscaled.</summary>
    public static void Reset(this Transform target)
    {
        target.LocalPosition = Vector3.Zero;
        target.LocalRotation = Quaternion.Identity;
        target.LocalScale = Vector3.One;
    }

    /// <summary>Sets the layer of a whole tree, except for the given direct children and all below them.</summary>
    public static void SetLayer(this SceneObject target, int layer, params SceneObject[] ignoreObj)
    {
        target.Layer = layer;
        foreach (var child in target.Transform.Children)
        {
            if (!ignoreObj.Contains(child.Owner))
            {
                child.Owner.SetLayer(layer);
            }
        }
    }

    /// <summary>Folds an angle in degrees into -180 to 180.</summary>
    public static float AngleTo180(float angle) => (angle % 360) switch
    {
        > 180 and var rest => rest - 360,
        < -180 and var rest => rest + 360,
        var rest => rest,
    };

    public static long TimeStampNow() => DateTimeToTimeStamp(App.UtcNow);

    /// <summary>Whole seconds since 1970 began in UTC. A time that is not marked as UTC is the player's.</summary>
    public static long DateTimeToTimeStamp(DateTime dateTime)
    {
        var offset = dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : LocalZone.GetUtcOffset(dateTime);
        return (dateTime.Ticks - offset.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
    }

    /// <summary>What the player's clock showed at that instant, summer time included.</summary>
    public static DateTime TimeStampToDateTime(long timeStamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(timeStamp), LocalZone).DateTime;

    public static bool IsSameDay(DateTime dateTime1, DateTime dateTime2) => dateTime1.Date == dateTime2.Date;

    /// <summary>Appends to a file, creating it and its folders if need be.</summary>
    public static Task WriteByteToFile(string fileName, byte[] bytes) => Background.Run(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(fileName))!);
#pragma warning disable RS0030 // Appending is what this is for; the caches write their files whole, through AtomicFile.
        File.AppendAllBytes(fileName, bytes);
#pragma warning restore RS0030
    });

    /// <summary>Makes the curve run straight from key to key.</summary>
    public static void BothLiner(this Curve curve) => curve.Straighten();

    /// <summary>The points scaled about their mean, which becomes the origin.</summary>
    public static List<Vector3> ScalePositionFromCenter(float scale, params Vector3[] points)
    {
        var mean = points.Aggregate(Vector3.Zero, Vector3.Add) / points.Length;
        return [.. points.Select(point => (point - mean) * scale)];
    }
}
