using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Toneway.Testing;

/// <summary>
/// Runs code against a fresh load of the engine and the game, so that it starts with new static state as a new
/// process would. The code may use its enclosing method's numbers, texts, enumerations and framework objects.
/// </summary>
public static class Sandbox
{
    private const BindingFlags INSTANCE = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Every test that runs holds a pool thread while it waits here, which would starve servers and downloads.
    static Sandbox() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 8, Environment.ProcessorCount);

    /// <summary>Runs on a thread of its own, which becomes the main thread of any engine that it starts.</summary>
    public static void Run(Action body)
    {
        var context = new FreshContext();
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                using var scope = context.EnterContextualReflection();
                var module = context.Load(body.Method.Module.Assembly).ManifestModule;
                var method = module.ResolveMethod(body.Method.MetadataToken)!;
                method.Invoke(context.Carry(body.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    private sealed class FreshContext : AssemblyLoadContext
    {
        public Assembly Load(Assembly outside) => LoadFromAssemblyName(outside.GetName());

        /// <summary>Makes the twin, on this side, of a value that the code captured.</summary>
        public object? Carry(object? value)
        {
            if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
            {
                return value;
            }

            var type = Type.GetType(value.GetType().AssemblyQualifiedName!, throwOnError: true)!;
            if (value is Array items)
            {
                var twins = Array.CreateInstanceFromArrayType(type, items.Length);
                Array.Copy(items.Cast<object?>().Select(Carry).ToArray(), twins, items.Length);
                return twins;
            }

            var twin = RuntimeHelpers.GetUninitializedObject(type);
            var fields = value.GetType().GetFields(INSTANCE);
            foreach (var field in fields.Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate))))
            {
                type.GetField(field.Name, INSTANCE)!.SetValue(twin, Carry(field.GetValue(value)));
            }

            return twin;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Toneway", StringComparison.Ordinal);
    }
}
