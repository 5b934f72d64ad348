uniform float flash;

in vec4 paint;
#ifdef TEXTURED
uniform sampler2D picture;
in vec2 place;
#endif
#ifdef TOON
in vec4 surface;
in vec3 finish;
#endif

// Alpha is premultiplied, in pictures as in the result.
out vec4 result;

float edge(float from, float to, float value)
{
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

void main()
{
    result = paint;
#ifdef TOON
    result.rgb *= result.a;
#endif
#ifdef TEXTURED
    result *= texture(picture, place);
#endif

#ifdef TOON
    vec3 n = normalize(surface.xyz);
    float glow = finish.y;
    float lit = edge(-0.12, -0.03, dot(n, toLight.xyz));
    vec3 color = result.rgb * mix(mix(shade.rgb, light.rgb, lit), vec3(1.0), glow);
    float highlight = edge(0.955, 0.97, dot(n, halfway.xyz)) * finish.x * 0.7;
    float rimLight = edge(0.36, 0.28, surface.w) * edge(0.3, 0.7, dot(n, rimSide.xyz)) * 0.3 * (1.0 - glow);
    color = mix(color, rim.rgb * result.a, max(highlight, rimLight));
    result.rgb = mix(color, haze.rgb * result.a, finish.z);
#endif

#ifndef OUTLINE
    result.rgb = mix(result.rgb, result.aaa, flash);
#endif
}
