/*
 * Fills the marked fields and calls the marked methods of an object with services from an Autofac
 * scope. Reflection over a class happens once: Of returns the cached plan or builds it, and Apply
 * replays that plan on a target. The cache is static and shared by all scopes, so a plan holds
 * only member metadata and the scope is passed in each time.
 */
using System.Reflection;
using Autofac;

namespace Engine.Composition;

/// <summary>The injected members of one class, looked up once.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly matters because AddMembersOf visits each base class itself; otherwise inherited
    /// members would be listed twice.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, InjectionPlan> Plans = [];

    private readonly List<(FieldInfo Field, bool Optional)> fields = [];
    private readonly List<(MethodInfo Method, ParameterInfo[] Parameters)> methods = [];

    private InjectionPlan(Type type) => AddMembersOf(type);

    public static InjectionPlan Of(Type type) =>
        Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new InjectionPlan(type);

    public void Apply(object target, ILifetimeScope scope)
    {
        foreach (var (field, optional) in fields)
        {
            if (Resolve(scope, field.FieldType, optional) is { } service)
                field.SetValue(target, service);
        }

        foreach (var (method, parameters) in methods)
            Invoke(method, parameters, target, scope);
    }

    private static void Invoke(MethodInfo method, ParameterInfo[] parameters, object target, ILifetimeScope scope)
    {
        // An optional service that is not registered arrives as null, not as the default value
        // that the parameter declares.
        var arguments =
            Array.ConvertAll(parameters, parameter => Resolve(scope, parameter.ParameterType, parameter.HasDefaultValue));
        // Without the flag, an exception from the method would arrive wrapped in a
        // TargetInvocationException.
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }

    private static object? Resolve(ILifetimeScope scope, Type type, bool optional) =>
        optional ? scope.ResolveOptional(type) : scope.Resolve(type);

    private void AddMembersOf(Type type)
    {
        if (type.BaseType is { } baseType)
            AddMembersOf(baseType);

        foreach (var field in type.GetFields(OwnMembers))
        {
            if (field.GetCustomAttribute<InjectAttribute>() is { } inject)
                fields.Add((field, inject.Optional));
        }

        foreach (var method in type.GetMethods(OwnMembers))
        {
            // An unmarked override is not added again, since the base method's entry already
            // reaches it by virtual dispatch.
            if (method.IsDefined(typeof(InjectAttribute), inherit: false))
                methods.Add((method, method.GetParameters()));
        }
    }
}
