// SendMessage: calls a method by name on every behaviour of an object, as animation events and the
// game's "Damage" message do. Methods are looked up once per type and name.
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Gloamwick.Engine.Core;

/// <summary>
/// Delivers a named message by reflection. Send walks a copy of the object's components and hands
/// each behaviour to Deliver, which resolves the method through Find, fits the value to its
/// parameter with Argument and invokes it. Failures go to Lifecycle.Report instead of the sender,
/// so a receiver that throws does not keep the message from the next one.
/// </summary>
public sealed class MessageDispatcher
{
    /// <summary>
    /// Shared by all dispatchers. A null result is cached too, so a type without the method is
    /// searched only once per name.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    private readonly World _world;
    private readonly SnapshotPool<Component> _copies = new();

    internal MessageDispatcher(World world) => _world = world;

    /// <summary>Returns how many behaviours received the message.</summary>
    public int Send(GameObject target, string methodName, object? value, bool requireReceiver)
    {
        var received = 0;
        if (target.activeInHierarchy && !target.IsDestroyed)
        {
            // A receiver may add or remove components; walk a copy.
            var behaviours = _copies.Copy(target.Components);
            foreach (var component in behaviours)
            {
                // Neither enabled nor CallbacksOn is tested, so a disabled behaviour on an active
                // object still receives messages.
                if (component is Behaviour behaviour && !behaviour.IsDestroyed && Deliver(behaviour, methodName, value))
                {
                    received++;
                }
            }

            _copies.Return(behaviours);
        }

        if (received == 0 && requireReceiver)
        {
            _world.Log.Error($"SendMessage {methodName} has no receiver on '{target.name}'.");
        }

        return received;
    }

    private static MethodInfo? Find(Type type, string methodName) => Methods.GetOrAdd((type, methodName), static key =>
    {
        var (searched, name) = key;
        MethodInfo? withoutArgument = null;
        // Climbs from the most derived class and stops before Behaviour. A one-parameter method
        // wins wherever it is found: with Damage() in the derived class and Damage(float) in its
        // base, the base method is returned. Methods with two or more parameters are ignored.
        for (var t = searched; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (method.Name != name)
                {
                    continue;
                }

                var parameters = method.GetParameters().Length;
                if (parameters == 1)
                {
                    return method;
                }

                if (parameters == 0)
                {
                    withoutArgument ??= method;
                }
            }
        }

        return withoutArgument;
    });

    internal bool Deliver(Behaviour behaviour, string methodName, object? value)
    {
        var method = Find(behaviour.GetType(), methodName);
        if (method is null)
        {
            return false;
        }

        var parameters = method.GetParameters();
        try
        {
            // A method without parameters is called all the same and the value is dropped.
            method.Invoke(behaviour, parameters.Length == 0 ? null : [Argument(parameters[0].ParameterType, value)]);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Unwrapped so that the log names the receiver's own exception and not reflection's
            // wrapper.
            _world.Lifecycle.Report(behaviour, methodName, e.InnerException);
        }
        catch (Exception e) when (e is ArgumentException or InvalidCastException or FormatException or OverflowException)
        {
            _world.Lifecycle.Report(behaviour, methodName, e);
        }

        // True even after a failure: the method exists, so the behaviour counts as a receiver.
        return true;
    }

    private static object? Argument(Type parameterType, object? value)
    {
        if (value is null)
        {
            // Null becomes the default of a value type, such as 0 for a float.
            return parameterType.IsValueType ? Activator.CreateInstance(parameterType) : null;
        }

        if (parameterType.IsInstanceOfType(value))
        {
            return value;
        }

        // A designer's 0.2 sent to a method taking a double, or 5 to one taking a float.
        return value is IConvertible ? Convert.ChangeType(value, parameterType, CultureInfo.InvariantCulture) : value;
    }
}
