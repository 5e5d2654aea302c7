namespace Yardbird.Operations;

/// <summary>For a while all earnings are multiplied by a drawn rate. The centre does not offer it at present.</summary>
public sealed class EarningsDoubleBuff() : OfferedBuff(GlobalBuffType.EarningsDouble)
{
    private int m_RandomRate;

    protected override void OnCooledDown()
    {
        m_RandomRate = Draw(Row.Attrtype);
        Model.SetEarningsDoubleRandomRate(m_RandomRate);
        Offer();
    }

    protected override void SwitchOn()
    {
        Model.SetEarningsRate(this, m_RandomRate);
        Sustain(Row.SustainTimer + (int)Model.GetDoubleEarningsAdditionAttrValue(), () => Model.EndEarningsRate(this));
    }
}
