using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace PocketToys.Tests.Harness;

/// <summary>Runs test bodies as launches of the application, each with its own static state and frame thread.</summary>
public static class Scenario
{
    /// <summary>
    /// Plays the launches one after another on one new data folder. A body may capture numbers, texts, enumeration
    /// members and other framework types; what it assigns to them is seen by the next launch and by the test.
    /// </summary>
    public static void Run(params Action<App>[] launches)
    {
        var dataFolder = Directory.CreateTempSubdirectory("pocket-toys-");
        try
        {
            foreach (var launch in launches)
                OnOwnThread(() => RunIsolated(launch, dataFolder.FullName));
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    private static void RunIsolated(Action<App> launch, string dataFolder)
    {
        var context = new FreshStatics();
        var module = context.LoadFromAssemblyName(typeof(Scenario).Assembly.GetName()).ManifestModule;
        var body = (MethodInfo)module.ResolveMethod(launch.Method.MetadataToken)!;
        object? closure = body.IsStatic ? null : Activator.CreateInstance(body.DeclaringType!, nonPublic: true);
        CopyCaptures(launch.Target, closure);

        var play = module.ResolveType(typeof(App).MetadataToken).GetMethod(nameof(App.Play))!;
        var isolatedLaunch = body.CreateDelegate(play.GetParameters()[0].ParameterType, closure);
        play.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [isolatedLaunch, dataFolder], null);

        CopyCaptures(closure, launch.Target);
    }

    private static void CopyCaptures(object? from, object? to)
    {
        foreach (var target in to?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public) ?? [])
        {
            object? value = from!.GetType().GetField(target.Name)!.GetValue(from);
            var type = Nullable.GetUnderlyingType(target.FieldType) ?? target.FieldType;
            if (value is null or Delegate)
                continue;

            // A compiler may keep some of a body's captures in a closure of the enclosing method's, and each side has a
            // type of its own for that closure.
            if (IsClosure(type) && !type.IsInstanceOfType(value))
            {
                object twin = target.GetValue(to) ?? Activator.CreateInstance(type, nonPublic: true)!;
                CopyCaptures(value, twin);
                target.SetValue(to, twin);
                continue;
            }

            target.SetValue(to, type.IsEnum ? Enum.ToObject(type, value) : value);
        }
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.IsClass;

    private static void OnOwnThread(Action action)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
            failure = Record.Exception(action) is { } error ? ExceptionDispatchInfo.Capture(error) : null);
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    // Not collectible: that would take less memory, but compiles every method slowly and triples the time of the run.
    private sealed class FreshStatics : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("PocketToys", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }
}
