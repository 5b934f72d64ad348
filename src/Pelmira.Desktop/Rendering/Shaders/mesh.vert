layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 traits; // joint, outline, gloss, glow

// A slot is a joint of one figure, or one of many copies of a rigid mesh: three matrix rows and a tint.
layout(std140) uniform Slots { vec4 slots[1024]; };

uniform float jointed;
uniform vec2 uvOffset;
uniform float flash;

out vec4 paint;
#ifdef TEXTURED
out vec2 place;
#endif
#ifdef TOON
out vec4 surface; // the normal, and how squarely it faces the eye
out vec3 finish;  // gloss, glow, haze
#endif

// The depth pass of a fading model must land exactly where its colour pass does.
invariant gl_Position;

void main()
{
    int slot = 4 * (gl_InstanceID + int(traits.x * jointed));
    vec4 x = slots[slot], y = slots[slot + 1], z = slots[slot + 2];
    vec4 point = vec4(position, 1.0);
    vec3 world = vec3(dot(x, point), dot(y, point), dot(z, point));
    paint = color * slots[slot + 3];

#if defined(TOON) || defined(OUTLINE)
    // Cofactors keep the normals true under squash and stretch.
    vec3 yz = cross(y.xyz, z.xyz);
    vec3 n = vec3(dot(yz, normal), dot(cross(z.xyz, x.xyz), normal), dot(cross(x.xyz, y.xyz), normal));
    n *= sign(dot(x.xyz, yz)) * inversesqrt(max(dot(n, n), 1e-30));
    float range = distance(eye.xyz, world);
    vec3 toEye = (eye.xyz - world) / range;
    float mist = haze.a * clamp((world.z - hazeSpan.x) * hazeSpan.y, 0.0, 1.0);
#endif

#ifdef TOON
    surface = vec4(n, dot(n, toEye));
    finish = vec3(traits.zw / 255.0, mist);
#endif

#ifdef OUTLINE
    float width = traits.y * 0.001 * sqrt((dot(x.xyz, x.xyz) + dot(y.xyz, y.xyz) + dot(z.xyz, z.xyz)) / 3.0);
    // About a pixel at least, yet a thing that shrinks to nothing takes its outline with it.
    width = clamp(eye.w * range, width, width * 8.0);
    world += (n - toEye * 1.5) * width;
    paint.rgb = paint.rgb * mix(paint.rgb, vec3(1.0), 0.4) * vec3(0.38, 0.24, 0.32) + vec3(0.06, 0.02, 0.06);
    paint.rgb = mix(mix(paint.rgb, haze.rgb, mist), vec3(1.0), flash * 0.6);
#endif

#ifndef TOON
    paint.rgb *= paint.a;
#endif
#ifdef TEXTURED
    place = uv + uvOffset;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
