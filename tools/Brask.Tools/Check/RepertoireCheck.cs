using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.Combat.AimStrategy;
using Brask.Runtime.Combat.HitStrategy;

namespace Brask.Tools;

/// <summary>Between them, the allies and enemies use every way to aim, attack, hit, move and die, and every boss skill.</summary>
public sealed class RepertoireCheck : IContentCheck
{
    static readonly IReadOnlyList<Type> families =
    [
        typeof(IAimStrategy), typeof(IAimTargetor), typeof(IComparer<SceneObject>), typeof(IAttackStrategy),
        typeof(AAttackerAnimator), typeof(IHitStrategy), typeof(OnHitStrategy), typeof(IMovement), typeof(AMoveAnimator),
        typeof(IBehaviour), typeof(ADieAnimator), typeof(IBossSkill),
    ];

    /// <summary>No template holds these: a skill adds them in a fight.</summary>
    static readonly IReadOnlyList<Type> granted = [typeof(EchoAttacker)];

    public IEnumerable<string> Problems()
    {
        var units = Enumerable.Range(0, AllyRoster.Count).Select(AllyRoster.TemplateAddress)
            .Concat(EnemyRoster.Ids.Select(EnemyRoster.TemplateAddress));
        var used = ContentGraph.Items(units.Select(address => (address, Assets.Build(address))))
            .SelectMany(entry => (Type?[])[entry.Item.GetType(), MoverOf(entry.Item)]);
        return App.Game.Assemblies.SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => !type.IsAbstract && families.Any(type.IsAssignableTo))
            .Except([.. used.OfType<Type>(), .. granted])
            .Select(type => $"No ally or enemy uses {type.Name}.");
    }

    /// <summary>Movers are borrowed from their pools, so a template only shows who will borrow which.</summary>
    static Type? MoverOf(object item) => item switch
    {
        IMovementCreator<IMovement> => item.GetType().GenericTypeArguments[0],
        MoveToEndPoint => typeof(MoveToStaticTarget),
        MoveOnSpline => typeof(SplineMovement),
        _ => null,
    };
}
