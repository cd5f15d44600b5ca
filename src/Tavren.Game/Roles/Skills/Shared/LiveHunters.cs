using System.Diagnostics.CodeAnalysis;

namespace Tavren.Game.Roles;

/// <summary>Walks the hunters that are on the board and alive, without allocating, even if the list grows.</summary>
public struct LiveHunters
{
    private int next;

    public static LiveHunters All => default;

    public readonly HunterController Current => GameManager.Instance.HunterControllers[next - 1];

    public static bool Includes([NotNullWhen(true)] HunterController? hunter) =>
        hunter is { Owner.IsActiveInScene: true, Health.IsDead: false };

    public readonly LiveHunters GetEnumerator() => this;

    public bool MoveNext()
    {
        var hunters = GameManager.Instance.HunterControllers;
        while (next < hunters.Count)
        {
            if (Includes(hunters[next++]))
                return true;
        }

        return false;
    }
}
