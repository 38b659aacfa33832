// The finished frame in one pass: the interface, whose rows run from the top, over the world.
uniform sampler2D world;
uniform sampler2D widgets;

out vec4 pixel;

void main()
{
    ivec2 size = textureSize(widgets, 0);
    ivec2 point = ivec2(gl_FragCoord.xy);
    vec4 front = texelFetch(widgets, ivec2(point.x, size.y - 1 - point.y), 0);
#ifdef STRETCHED
    vec3 behind = texture(world, gl_FragCoord.xy / vec2(size)).rgb;
#else
    vec3 behind = texelFetch(world, point, 0).rgb;
#endif
    pixel = vec4(front.rgb + behind * (1.0 - front.a), 1.0);
}
