// Light is worked out here wherever that doesn't show: a software rasteriser pays for every pixel.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;

uniform mat4 model;
uniform vec3 normalScale;
uniform vec4 tint;
uniform vec4 mapping;   // xy: the texture's offset; zw: tiles to a metre, fine and coarse
uniform float twoSided;
uniform sampler2D lightmap;

out vec4 shade;         // the surface with all the light that is known here, multiplied by its opacity
out vec4 texel;
out vec3 inLightmap;    // z: the height, in widths of a shadow's edge
out vec3 sunlit;        // what the sun adds where it is not hidden
out vec3 albedo;
out vec3 facing;
out vec3 toEye;
out vec2 gloss;         // the polish, and how much of the sun is seen

vec3 lightmapPlace(vec3 world)
{
    return vec3(world.xz * lightmapArea.xy + lightmapArea.zw, (world.y - shadow.x) * shadow.z + 1.0);
}

vec3 ambient(vec3 n)
{
    return mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5);
}

vec3 diffuse(Lamp lamp, vec3 n)
{
    return lamp.colour.rgb * max(dot(n, lamp.toLight.xyz), 0.0);
}

// Strong lights add less and less, so that paint keeps its colour under them.
vec3 shoulder(vec3 light)
{
    return min(light, 0.72 + 0.28 * light);
}

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(world, 1.0);
    toEye = eye.xyz - world;
    vec3 n = normalize(mat3(model) * (normal * normalScale) + vec3(0.0, 1e-12, 0.0));
    n *= twoSided * dot(n, toEye) < 0.0 ? -1.0 : 1.0;
    facing = n;

    float opacity = tint.a;
    float glow = 0.0;
    vec3 light = vec3(1.0);
    gloss = vec2(min(colour.a, 1.0), 1.0);

#if !defined(MAPPED) && !defined(BAKED) && !defined(LIT)
    opacity *= colour.a;
#elif defined(GLOSSY)
    glow = max(colour.a - 1.0, 0.0);
#elif !defined(GROUND)
    glow = 1.0 - colour.a;
#endif
    albedo = tint.rgb * colour.rgb * opacity;

#ifdef GROUND
    // The coarse tiles lie askew, so that the two grids never line up.
    texel = vec4(world.xz * mapping.z, mat2(0.8, 0.6, -0.6, 0.8) * world.xz * mapping.w) + mapping.xyxy;
  #ifdef TEXTURED
    albedo *= 4.0;
  #endif
#else
    texel = vec4(uv + mapping.xy, 0.0, 0.0);
#endif

#if defined(MAPPED)
    inLightmap = lightmapPlace(world);
    light = vec3(2.0);
#elif defined(BAKED)
    inLightmap = lightmapPlace(world + n * shadow.w);
    light = ambient(n);
    sunlit = albedo * diffuse(baked, n) * (1.0 - glow);
#elif defined(LIT)
    vec3 place = lightmapPlace(world + vec3(0.0, shadow.w, 0.0));
    gloss.y = clamp(place.z - textureLod(lightmap, place.xy, 0.0).a * shadow.y * shadow.z, 0.0, 1.0);
    vec3 fill = diffuse(lamps[1], n) + diffuse(lamps[2], n);
    light = shoulder(ambient(n) + diffuse(lamps[0], n) * gloss.y + fill * (0.5 + 0.5 * gloss.y));
#endif
    shade = vec4(albedo * mix(light, vec3(1.0), glow), opacity);
    albedo *= 1.0 - glow;

#ifdef SKY
    gl_Position.z = gl_Position.w * 0.999999;
#endif
}
