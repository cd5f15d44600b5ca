namespace Tavren.Game.Roles;

/// <summary>The hit points of a character or a building slot, and the bars that show them.</summary>
public sealed class Health : Component
{
    private const float HurtEffectDelay = 0.01f;
    private const int BarOrders = 10;

    /// <summary>
    /// Far above what any level, buff or factor gives, and a float still counts every point of damage up to it. A health
    /// multiplied past it would no longer feel a blow, or become infinite, and its bar no number.
    /// </summary>
    private const float MostHealth = 1 << 24;

    public float MaxHealth { get; set; } = 100;
    public float CurrentHealth { get; set; } = 100;

    /// <summary>Only whoever revives the owner clears this.</summary>
    public bool IsDead { get; set; }

    /// <summary>How many things protect the owner at present.</summary>
    public int Invincible { get; set => field = Math.Max(0, value); }

    /// <summary>Damage never takes the health below this.</summary>
    public float MinHealthLimit { get; set; }
    public BuildingGround? Ground { get; set; }
    public Signal HealthDeadEvent { get; } = new();

    /// <summary>Raised as a blow gets through, before it takes its toll.</summary>
    public Signal HurtEvent { get; } = new();
    public Feedback? HurtEffect { get; set; }
    public Feedback? HealFeedback { get; set; }
    public SceneObject? HealthBarPanel { get; set; }

    /// <summary>Its width when it is handed over is the width at full health.</summary>
    public SpriteView? HealthBar { get; set => (field, HealthBarWidth) = (value, value?.Size.X ?? 0); }

    /// <summary>A second bar, on a canvas.</summary>
    public Rect? HealthBar2 { get; set => (field, HealthBarWidth2) = (value, value?.Width ?? 0); }
    public float HealthBarWidth { get; set; }
    public float HealthBarWidth2 { get; set; }
    public float Ratio => CurrentHealth / MaxHealth;

    private Action PlayHurtEffect => field ??= () => HurtEffect?.Play();

    /// <summary>True when the owner is dead afterwards.</summary>
    public bool Hurt(float damage)
    {
        if (Invincible > 0)
            return false;
        HurtEvent.Invoke();
        CurrentHealth = MathF.Max(CurrentHealth - damage, MinHealthLimit);
        RsetHealthBar();
        if (HurtEffect is not null)
        {
            HurtEffect.Owner.SetActive(true);
            After(HurtEffectDelay, PlayHurtEffect);
        }

        if (CurrentHealth <= 0)
            DoDead();
        return IsDead;
    }

    public void Heal(float num)
    {
        CurrentHealth = MathF.Min(CurrentHealth + num, MaxHealth);
        RsetHealthBar();
        if (CurrentHealth < MaxHealth)
            HealFeedback?.Play();
    }

    /// <summary>Sets the maximum and fills it.</summary>
    public void SetHealth(float num)
    {
        MaxHealth = CurrentHealth = MathF.Min(num, MostHealth);
        RsetHealthBar();
    }

    public void SetHealth(double num) => SetHealth((float)num);

    /// <summary>Sets the maximum and keeps the share of it that is left.</summary>
    public void Rescale(double maxHealth)
    {
        var most = MathF.Min((float)maxHealth, MostHealth);
        (CurrentHealth, MaxHealth) = (Ratio * most, most);
        RsetHealthBar();
    }

    public void DoDead()
    {
        if (IsDead)
            return;
        IsDead = true;
        HealthDeadEvent.Invoke();
        Ground?.DoDead();
    }

    /// <summary>Redraws the bars, the emptier in front of the fuller.</summary>
    public void RsetHealthBar()
    {
        HealthBar?.Size = HealthBar.Size with { X = HealthBarWidth * Ratio };
        HealthBar2?.Width = HealthBarWidth2 * Ratio;
        SetBarOrder((int)MathF.Ceiling((1 - Ratio) * BarOrders));
    }

    public void SetBarOrder(int order)
    {
        if (HealthBarPanel is null)
            return;
        for (var i = 0; i < HealthBarPanel.Children.Count; i++)
            HealthBarPanel.Children[i].GetOrNull<Graphic>()?.Order = order;
        HealthBar?.Order = order + 1;
    }
}
