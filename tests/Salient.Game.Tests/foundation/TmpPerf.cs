/*
 * Measures how long a shop-like page of 200 cards takes to build, lay out and paint at two screen
 * sizes, and writes the milliseconds to the test output. It asserts nothing, so it fails just by
 * an exception.
 */
using SkiaSharp;
using System.Diagnostics;
namespace Salient.Game.Tests;
public sealed class TmpPerf(Xunit.Abstractions.ITestOutputHelper o)
{
    [Theory][InlineData(1280,720)][InlineData(2560,1440)]
    public void Go(int w,int h)
    {
        using var game = new TestGame(); Display.Resize(w,h);
        var sw=Stopwatch.StartNew();
        ScrollView s;
        var page = App.Ui.Add(Kit.Page("Shop",()=>{}, Kit.Panel((s=Kit.Scroll(Grid.Fitting(180, Enumerable.Range(0,200).Select(n=>(Widget)Kit.CardButton(null,Kit.Strong("Unit "+n),new Image(Glyphs.Star,80),Kit.Chip(Glyphs.Star,"12"),Kit.Confirm("Buy",null).Small()))))).Growing()).Growing()));
        o.WriteLine("build "+sw.ElapsedMilliseconds); page.Visible=true; sw.Restart(); game.Host.Step(); o.WriteLine("layout "+sw.ElapsedMilliseconds);
        using var b=new SKBitmap(new SKImageInfo(w,h,SKColorType.Rgba8888,SKAlphaType.Premul)); using var c=new SKCanvas(b); List<SKRectI> r=[];
        sw.Restart(); App.Ui.Paint(c,r); o.WriteLine("first "+sw.ElapsedMilliseconds);
        // Of 30 sorted samples the eighth smallest is printed, near the lower quartile, so a few
        // slow frames cannot move it.
        void T(string n,Action a){ var t=new List<double>(); for(int i=0;i<30;i++){sw.Restart(); a(); App.Ui.Step(); App.Ui.Paint(c,r); t.Add(sw.Elapsed.TotalMilliseconds);} t.Sort(); o.WriteLine($"{w} {n} {t[7]:F1}");}
        T("scroll",()=>s.ScrollBy(new(0,7)));
        T("all",App.Ui.DamageAll);
        T("label",()=>page.Title.Text+="i");
        // The dialog stays open from here on, so measuring it earlier would add its cost to the
        // other figures.
        var d=App.Ui.Add(Kit.Notice("a","b")); d.OpenPopup(); T("dialog all",App.Ui.DamageAll);
    }
}
