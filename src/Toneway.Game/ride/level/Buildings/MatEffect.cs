namespace Toneway.Game.Ride;

/// <summary>A sign that flips between materials.</summary>
public sealed class MatEffect : CyclingEffect
{
    public Material[] Mats { get; set; } = [];

    public Renderer Renderer
    {
        get => field ??= Owner.Require<Renderer>();
        set;
    }

    protected override int Count => Mats.Length;

    /// <summary>The new materials show from the next flip on.</summary>
    public void ChangeState(Material[] mats) => Mats = mats;

    public void SetMat(int index) => Renderer.Material = Mats[index];

    protected override void Show(int index) => SetMat(index);
}
