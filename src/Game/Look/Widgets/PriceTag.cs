namespace Qorvel.Look;

/// <summary>A coin and an amount on a small cream pill.</summary>
public sealed class PriceTag : Component
{
    public Label Label { get; } = NumberText(size: 34);

    /// <summary>Writes the amount in Persian digits in every language.</summary>
    public bool PersianDigits { get; set; }

    /// <summary>Setting it shows the tag, or with none hides it.</summary>
    public long? Amount
    {
        get;
        set
        {
            field = value;
            if (PersianDigits)
                Label.SetPersianNumber(value ?? 0);
            else
                Label.SetNumber(value ?? 0);
            Owner.IsActive = value is not null;
        }
    }

    protected override SceneObject Compose() =>
        Owner.With(new Image(Shapes.CreamPill)).With(new RowLayout { Gap = 8, Padding = new Insets(6, 0, 18, 4) }).Tall(54)
            .Holding(Icon("coin", 42), Label);
}
